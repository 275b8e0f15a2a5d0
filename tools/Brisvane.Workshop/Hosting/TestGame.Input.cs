using Brisvane.Engine.Input;
using Brisvane.Engine.Scenes;

namespace Brisvane.Workshop.Hosting;

// Everything here goes through the queues that the real window feeds. Points are pixels of the view, y downwards.
public sealed partial class TestGame
{
    /// <summary>Presses for one frame and lets go, whatever is there.</summary>
    public TestGame Click(Vector2 screen) => Press(screen).Release();

    /// <summary>Clicks the middle of a collider.</summary>
    /// <exception cref="InvalidOperationException">A player could not: it is switched off, out of view or covered.</exception>
    public TestGame Click(Collider collider) => Click(Reach(collider));

    /// <summary>Clicks the collider of an object, or the first live one under it.</summary>
    public TestGame Click(Node node) => Click(ColliderOf(node));

    public TestGame Click(Component component) => Click(component.Node);

    /// <summary>Whether a click on the middle of a collider would be heard by it.</summary>
    public bool CanClick(Collider collider) => collider.Listens && Stage.Pointer.Pick(collider.ScreenCentre) == collider;

    public TestGame Press(Vector2 screen)
    {
        Stage.Pointer.Down(screen);
        return Tick();
    }

    public TestGame MoveTo(Vector2 screen)
    {
        Stage.Pointer.MoveTo(screen);
        return Tick();
    }

    public TestGame Release()
    {
        Stage.Pointer.Up(Stage.Pointer.Position);
        return Tick();
    }

    public TestGame Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Press(from);
        for (int frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        return Release();
    }

    public TestGame Drag(Collider from, Collider to, int frames = 6) => Drag(Reach(from), to.ScreenCentre, frames);

    /// <param name="notches">Upwards is positive.</param>
    public TestGame Wheel(Vector2 screen, float notches)
    {
        Stage.Pointer.MoveTo(screen);
        Stage.Pointer.Wheel(new(0, notches));
        return Tick();
    }

    public TestGame Back() => Press(Key.Back);

    public TestGame Press(Key key)
    {
        Stage.Keyboard.Press(key);
        return Tick();
    }

    public TestGame Type(string text)
    {
        Stage.Keyboard.Type(text);
        return Tick();
    }

    private static Collider ColliderOf(Node node) => node.FindAll<Collider>().Find(collider => collider.IsLive)
        ?? throw new InvalidOperationException($"{node} cannot be clicked: it has no live collider.");

    private Vector2 Reach(Collider collider)
    {
        if (!collider.IsLive)
            throw new InvalidOperationException($"{collider.Node} cannot be clicked: it is switched off.");
        var point = collider.ScreenCentre;
        var front = Stage.Pointer.Pick(point);
        return front == collider ? point : throw new InvalidOperationException(
            $"{collider.Node} cannot be clicked: at {point} there is {front?.Node.ToString() ?? "nothing"}.");
    }
}
