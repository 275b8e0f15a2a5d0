using Brisvane.Engine.Drawing;
using Brisvane.Engine.Input;
using Brisvane.Engine.Widgets;

namespace Brisvane.Tests.Engine.Widgets;

public sealed class ControlTests : SceneTest
{
    [Fact]
    public void An_anchor_follows_a_resize_under_a_scaled_parent()
    {
        var parent = Scene.AddChild("Parent", x: 50);
        parent.SetScale(2);
        var anchor = parent.AddChild(new Anchor(AnchorSide.TopRight) { PixelOffset = new(-10, -20) });
        Game.Resize(540, 1260);
        Assert.Equal(0, Vector2.Distance(new(530, 20), Scene.Camera!.WorldToScreen(anchor.Node.Position)), .01f);
    }

    [Fact]
    public void A_radio_group_always_keeps_one_on_and_a_lone_toggle_flips()
    {
        var group = new RadioGroup();
        Toggle a = Add("a", -100, group), b = Add("b", 0, group), lone = Add("lone", 100, null);
        Game.Click(a).Click(b).Click(b).Click(lone).Click(lone);
        AssertHeard("a+ a- b+ lone+ lone-");
        Assert.Same(b, group.Selected);

        Toggle Add(string name, float x, RadioGroup? radio)
        {
            var toggle = Scene.AddChild(new Toggle(60, 60) { Group = radio }, x);
            toggle.Changed += on => Heard.Add(name + (on ? "+" : "-"));
            return toggle;
        }
    }

    [Fact]
    public void A_table_stacks_its_active_children_by_their_sizes()
    {
        var table = Scene.AddChild(new Table(gap: 10));
        var rows = new[] { 100, 500, 40 }.Select(height => table.Node.AddChild(new Box { Size = new(200, height) }).Node).ToList();
        rows[1].Active = false;
        table.Reposition();
        Assert.Equal((-50, -130, -150), (rows[0].Y, rows[2].Y, table.Extent.Min.Y));
    }

    [Fact]
    public void Typing_replaces_the_selection_edits_at_the_caret_and_obeys_the_limits()
    {
        var input = AddInput();
        Game.Click(input).Type("1x23").Press(Key.Left).Press(Key.Backspace);
        Game.Press(Key.Home).Type("98765").Press(Key.Delete).Press(Key.Enter);
        AssertHeard("9873");
        Assert.False(input.HasFocus);
    }

    [Fact]
    public void Leaving_an_input_submits_before_the_press_is_heard_and_the_back_key_only_reverts()
    {
        var input = AddInput();
        Scene.AddChild(new Collider(100, 100), y: 200).Pressed += Say("save");
        Game.Click(input).Type("5").Click(At(0, 200));
        AssertHeard("5 save");

        Game.Click(input).Type("6").Back();
        Assert.Equal(("5", false), (input.Text, Game.Stage.Keyboard.BackPressed));
        Game.Click(input);
        input.Node.Active = false;
        Assert.True(Game.Back().Stage.Keyboard.BackPressed);
        AssertHeard("");
    }

    [Fact]
    public void A_drop_down_opens_on_the_screen_beyond_its_clip_and_closes_with_or_without_a_pick()
    {
        var view = Scene.AddChild(new ScrollView(Axis.Vertical, 300, 60), y: -600);
        var dropDown = view.Content.AddChild(new DropDown(300, 60, new(new(), "card", "white_round", "scroll_track", "scroll_thumb")));
        dropDown.Items.AddRange("abcdefghijkl".Select(letter => letter.ToString()));
        dropDown.Picked += () => Heard.Add(dropDown.Value);
        dropDown.Index = 11;
        Game.Click(dropDown).Click(dropDown.Rows[10]);
        AssertHeard("k");

        foreach (var dismiss in new Action[] { () => Game.Back(), () => Game.Click(At(0, 600)), () => view.Node.Active = false })
        {
            Game.Click(dropDown);
            dismiss();
            Assert.False(dropDown.IsOpen || Game.Stage.Keyboard.BackPressed);
        }
        AssertHeard("");
    }

    private TextInput AddInput()
    {
        var input = Scene.AddChild(new TextInput(200, 60, new()) { Text = "40", MaxLength = 5, Accepts = char.IsAsciiDigit });
        input.Submitted += Heard.Add;
        return input;
    }
}
