/*
 * Tests the sliding switch, the shine effect and the curve functions in a bare scene. SceneTest
 * supplies the pointer, the clock and the record of callbacks: Say notes a word when a callback
 * runs, and AssertHeard compares the words since its last call.
 */
using Brisvane.Engine.Drawing;
using Brisvane.Game.UI;
using Brisvane.Tests.Engine;

namespace Brisvane.Tests.Game.UI;

public sealed class SmallWidgetTests : SceneTest
{
    /// <summary>
    /// The knob travels from -40 to 40, so a quarter of the way is 20. From OFF the limit is -20:
    /// let go at -25 it returns, at -15 it goes on to ON. The callback is heard in either case,
    /// also when the state stays as it was.
    /// </summary>
    [Theory]
    [InlineData(SliderState.OFF, -25, "off")]
    [InlineData(SliderState.OFF, -15, "on")]
    [InlineData(SliderState.ON, 25, "on")]
    [InlineData(SliderState.ON, 15, "off")]
    public void A_switch_flips_when_slid_a_quarter_of_its_way(SliderState from, float letGoAt, string heard)
    {
        var slider = AddSlider(from);
        Game.Drag(At(slider.m_Pos, 0), At(letGoAt, 0)).Seconds(1);
        AssertHeard(heard);
    }

    [Fact]
    public void A_clicked_switch_slides_for_eight_frames_and_gets_there_even_if_switched_off()
    {
        var slider = AddSlider(SliderState.ON);
        // The second click falls into the slide and is ignored; otherwise the knob would turn back
        // or arrive later.
        Game.Click(slider).Click(slider).Tick(4);
        AssertHeard("");
        Game.Tick();
        AssertHeard("off");

        Game.Click(slider);
        (slider.Node.Active, slider.Node.Active) = (false, true);
        // Switching the node off ended the slide at its goal and reported "on", so this click
        // starts from ON and leads to "off".
        Game.Click(slider).Seconds(1);
        AssertHeard("on off");
    }

    [Fact]
    public void Only_the_knob_of_a_switch_hears_the_pointer_wherever_it_has_slid()
    {
        var slider = AddSlider(SliderState.ON);
        // The knob is at 40, so a click or drag that starts at -40 touches only the track.
        Game.Click(At(-40, 0)).Drag(At(-40, 0), At(-15, 0)).Seconds(1);
        AssertHeard("");
        Assert.Equal((SliderState.ON, 40f), (slider.m_SliderState, slider.m_Pos));

        Game.Click(At(40, 0)).Seconds(1);
        AssertHeard("off");
        Game.Click(At(40, 0)).Drag(At(40, 0), At(0, 0)).Seconds(1);
        AssertHeard("");
        Assert.Equal((SliderState.OFF, -40f), (slider.m_SliderState, slider.m_Pos));
    }

    [Fact]
    public void A_shine_sweeps_rests_and_sweeps_again()
    {
        var shine = Scene.AddChild(new Sprite("card")).Node.Add(new UIShine_N { loopDelay = 2 });
        // The waits add up to .25, 1.25, 2.95 and 3.5 seconds. The factor falls from 1 to 0 in one
        // second and rests for the two of loopDelay, so the next sweep starts at 3 and is half
        // done at 3.5.
        foreach (var (seconds, factor) in new[] { (.25, .75f), (1, 0), (1.7, 0), (.55, .5f) })
        {
            Game.Seconds(seconds);
            Assert.Equal(factor, shine.effectFactor, .02f);
        }
    }

    [Fact]
    public void The_forms_of_a_curve_agree()
    {
        Vector3 start = new(1, 2, 3), control = new(7, -4, 0), end = new(4, 8, 9);
        // Halfway along, the weights of start, control and end are 1/4, 1/2 and 1/4.
        Assert.Equal((start + 2 * control + end) / 4, Bezier.Bezier2(start, control, end, .5f));

        // A quadratic curve is the cubic whose handles reach two thirds of the way to its control point.
        var cubic = new Bezier(start, (control - start) * 2 / 3, default, end);
        // Reading a point before p2 is changed makes sure that the curve does not go on using
        // values worked out for the old handle.
        cubic.GetPointAtTime(0);
        cubic.p2 = (control - end) * 2 / 3;
        var point = Bezier.Bezier2(start, control, end, .3f);
        Assert.Equal(0, Vector3.Distance(point, cubic.GetPointAtTime(.3f)), 1e-4f);
        // Bezier holds its handles as offsets from the ends, while Bezier3 takes them as points,
        // hence the sums.
        Assert.Equal(0, Vector3.Distance(point, Bezier.Bezier3(start, start + cubic.p1, end + cubic.p2, end, .3f)), 1e-4f);
    }

    private KX_Slider AddSlider(SliderState state)
    {
        var slider = Scene.AddChild(new KX_Slider());
        // The callbacks are attached only afterwards, so setting the first state is not recorded.
        slider.Init_Slider(state);
        (slider.Complete_On, slider.Complete_Off) = (Say("on"), Say("off"));
        return slider;
    }
}
