namespace Brisvane.Game.Lobby;

/// <summary>A padlock whose shackle swings open.</summary>
public sealed class Padlock(float size) : Component
{
    public const float SwingSeconds = .2f;

    private const float OpenDegrees = -45;

    /// <summary>The foot of the shackle's right leg, as a fraction of the picture from its middle.</summary>
    private static readonly Vector2 Hinge = new(.17f, .03f);

    private Node m_Shackle = null!;

    /// <summary>Ends every motion and shows the lock at rest.</summary>
    public void Rest(bool open = false)
    {
        Node.StopEverything();
        (Node.Alpha, Node.Scale, m_Shackle.Rotation) = (1, Vector2.One, open ? OpenDegrees : 0);
    }

    public void Swing(bool open) => m_Shackle.RotateTo(open ? OpenDegrees : 0, SwingSeconds);

    protected override void Awake()
    {
        var hinge = Hinge * size;
        m_Shackle = Node.AddChild("Shackle", hinge.X, hinge.Y);
        m_Shackle.AddPicture("icon_lock_shackle", -hinge.X, -hinge.Y, size);
        Node.AddPicture("icon_lock_body", size: size);
    }
}
