using Brisvane.Engine;
using Brisvane.Engine.Scenes;
using Brisvane.Engine.Widgets;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Engine.Widgets;

/// <summary>Three pages side by side; the middle one, which is in view, is a list of twenty buttons.</summary>
public sealed class ScrollViewTests : SceneTest
{
    private readonly ScrollView pages;
    private readonly ScrollView list;

    public ScrollViewTests()
    {
        pages = Scene.AddChild(new ScrollView(Axis.Horizontal, 600, 400) { Paging = true });
        pages.Content.AddChild("left", x: -600);
        list = pages.Content.AddChild(new ScrollView(Axis.Vertical, 600, 400));
        pages.Content.AddChild("right", x: 600);
        list.Content.Add(new Grid(600, 100));
        for (int i = 0; i < 20; i++)
            list.Content.AddChild(new Button(600, 100, Say($"row{i}")));
        pages.CentreOn(list.Node, atOnce: true);
        Game.Tick();
    }

    private IReadOnlyList<Node> Rows => list.Content.Children;

    [Fact]
    public void The_list_follows_a_drag_and_stays_when_let_go_at_rest()
    {
        Assert.Equal((150, 1600), (Rows[0].Position.Y, list.Range));
        DragAndHold(At(0, -150), At(30, 150)).Click(At(0, 150));
        Assert.Equal(300, list.Position, .5f);
        AssertHeard("row3");
    }

    [Fact]
    public void A_flick_coasts_and_a_press_only_stops_it()
    {
        Game.Drag(At(0, -150), At(0, 50)).Tick(10);
        float caught = list.Position;
        Game.Click(At(0, 0)).Seconds(1);
        Assert.InRange(caught, 400, 700);
        Assert.Equal(caught, list.Position);
        AssertHeard("");
        Assert.Single(Rows, row => Game.CanClick(row.Get<Button>()!) && row.Position.Y is > 0 and <= 100);
    }

    [Fact]
    public void The_ends_give_a_little_and_spring_back_even_if_the_view_is_switched_off()
    {
        Game.Press(At(0, 190)).MoveTo(At(0, -400));
        Assert.InRange(list.Position, -120, -30);
        Game.Release().Seconds(2);
        Assert.Equal(0, list.Position);

        list.Amount = 1;
        Game.Drag(At(0, -190), At(0, 400));
        (list.Node.Active, list.Node.Active) = (false, true);
        Assert.Equal(-150, Rows[^1].Position.Y);
        Game.Click(Rows[^1]);
        AssertHeard("row19");
    }

    [Fact]
    public void The_wheel_the_bar_and_centring_move_the_list_within_its_ends()
    {
        Game.Wheel(At(0, 0), -1).Wheel(At(0, 0), -1).Seconds(1);
        Assert.Equal(240, list.Position);

        var bar = Scene.AddChild(new ScrollBar(list, "scroll_track", "scroll_thumb", 400), x: 330);
        Game.Drag(At(330, bar.Thumb.Node.Y), At(330, -600));
        Assert.Equal((1, -160), (list.Amount, bar.Thumb.Node.Y));

        list.CentreOn(Rows[9]);
        Game.Seconds(1);
        Assert.Equal(0, Rows[9].Position.Y);

        list.CentreOn(Rows[^1], atOnce: true);
        list.View = Rect.Centred(600, 800);
        Assert.Equal(-350, Rows[^1].Position.Y);
    }

    [Theory]
    [InlineData(-120, 0, BlockedDrag.None, 2, 0)]
    [InlineData(120, 120, BlockedDrag.None, 0, 0)]
    [InlineData(60, 0, BlockedDrag.None, 1, 0)]
    [InlineData(50, 120, BlockedDrag.None, 1, 120)]
    [InlineData(120, 120, BlockedDrag.Right, 1, 120)]
    [InlineData(-120, 0, BlockedDrag.Right, 2, 0)]
    public void A_drag_turns_the_page_or_scrolls_the_list_by_its_direction(float x, float y, BlockedDrag blocked, int page, float scrolled)
    {
        list.Content.Add(new DoubleScrollControl { hor_direct = blocked });
        Game.Tick();
        DragAndHold(At(0, 0), At(x, y));
        Assert.Same(pages.Content.Children[page], pages.CentredChild);
        Assert.Equal(0, pages.CentredChild!.Position.X);
        Assert.Equal(scrolled, list.Position, .5f);
        AssertHeard("");
    }

    private TestGame DragAndHold(Vector2 from, Vector2 to) => Game.Press(from).MoveTo(to).Seconds(.5).Release().Seconds(1);
}
