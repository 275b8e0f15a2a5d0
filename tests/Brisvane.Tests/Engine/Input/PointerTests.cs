/*
 * Drives the pointer over colliders and compares the events they report. Listener adds a collider
 * 56 units wide that reports its events under a name, and AssertHeard checks what was heard since
 * the check before it.
 */
using Brisvane.Engine;
using Brisvane.Engine.Drawing;
using Brisvane.Engine.Input;
using Brisvane.Engine.Scenes;

namespace Brisvane.Tests.Engine.Input;

public sealed class PointerTests : SceneTest
{
    [Fact]
    public void A_click_within_one_frame_counts_but_not_one_let_go_elsewhere_or_cancelled()
    {
        Listener(Scene, "a");
        // Down and up arrive with no tick between them, so a pointer that only looked at its state
        // once a frame would miss the press.
        Game.Stage.Pointer.Down(At(0, 0));
        Game.Stage.Pointer.Up(At(0, 0));
        Game.Tick();
        AssertHeard("a:press a:release a:click");

        // The drag lets go at 200, far outside the collider's half width of 28. The second press
        // is ended by the loss of focus, so the later Release adds nothing.
        Game.Drag(At(0, 0), At(200, 0)).Press(At(0, 0)).Stage.SetFocused(false);
        Game.Tick().Release();
        AssertHeard("a:press a:release a:press a:release");
    }

    [Fact]
    public void A_fast_drag_enters_every_collider_on_its_way()
    {
        foreach (var (i, name) in "abcd".Index())
            Listener(Scene, name.ToString(), x: 60 * i);
        // The pointer jumps in one move to 300, beyond the last collider, which ends at 208. The
        // events can only come from the path between.
        Game.Press(At(0, 0)).MoveTo(At(300, 0));
        AssertHeard("a:press b:enter c:enter d:enter");
    }

    [Fact]
    public void A_drag_passes_from_a_button_to_the_listener_above_it_and_is_no_click()
    {
        var list = Scene.AddChild(new Collider(400, 400));
        var moved = Vector2.Zero;
        list.DragStarted += Say("start");
        list.Dragged += move => moved += move;
        list.DragEnded += Say("end");
        Listener(list.Node, "a");
        // At 24 the pointer is still over "a", so the click is missing because the list took over
        // the drag, not because the pointer left. The list is told the full 24, with nothing lost
        // to the start of the drag.
        Game.Drag(At(0, 0), At(0, 24));
        AssertHeard("a:press a:release start end");
        Assert.Equal(24, moved.Y, .01f);
    }

    [Fact]
    public void The_front_collider_covers_those_behind_even_when_deaf_but_not_where_it_is_clipped()
    {
        var cover = Scene.AddChild(new UIPanel { Depth = 1, Clip = new Rect(new(0, -50), new(50, 50)) }).Node;
        Listener(cover, "front");
        Listener(Scene, "back");
        cover.Interactable = false;
        // The front collider is switched on again in the middle of this second press, and must not
        // hear the release of a press it did not get.
        Game.Click(At(10, 0)).Press(At(10, 0));
        cover.Interactable = true;
        Game.Release();
        AssertHeard("");
        // The clip begins at 0, so at -10 the front collider is cut away and the one behind is
        // reached.
        Game.Click(At(-10, 0));
        AssertHeard("back:press back:release back:click");
    }

    [Fact]
    public void A_collider_covered_during_a_press_gets_no_click()
    {
        Listener(Scene, "a");
        Game.Press(At(0, 0));
        // The new collider comes later in the tree and so lies in front when the button is let go.
        Scene.AddChild(new Collider(720, 1280));
        Game.Release();
        AssertHeard("a:press a:release");
    }

    private void Listener(Node parent, string name, float x = 0)
    {
        var collider = parent.AddChild(new Collider(56, 56), x);
        collider.Pressed += Say($"{name}:press");
        collider.Released += Say($"{name}:release");
        collider.Clicked += Say($"{name}:click");
        collider.Entered += Say($"{name}:enter");
    }
}
