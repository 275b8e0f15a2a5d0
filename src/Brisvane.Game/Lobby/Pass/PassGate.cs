namespace Brisvane.Game.Lobby;

/// <summary>The locked line across the list, above the next step to reach.</summary>
public sealed class PassGate : Component
{
    /// <summary>How much the line grows or shrinks in a frame.</summary>
    private const float LineSpeed = 25;

    private Sprite m_Line = null!;
    private Node m_Shine = null!;
    private Padlock m_Lock = null!;

    /// <summary>Ends whatever the gate is doing, and shows it shut or not at all.</summary>
    public void Rest(bool shown)
    {
        Node.StopEverything();
        m_Lock.Rest();
        (Node.Active, Node.Alpha, m_Shine.Active, m_Line.Width) = (shown, 1, false, AutoResolution.GameWidth);
    }

    public IEnumerable<Wait> Co_Open()
    {
        Sound.EFS_Play(EFS_UI.SeasonPass_StepOpen);
        m_Shine.Active = true;
        m_Lock.Node.ScaleTo(2, .5f).SetEase(Ease.InQuad);
        yield return Wait.Seconds(.5f);
        m_Lock.Swing(open: true);
        for (; m_Line.Width > LineSpeed; m_Line.Width -= LineSpeed)
            yield return Wait.Frame;
        m_Line.Width = 0;
        Node.FadeTo(0, .5f);
        yield return Wait.Seconds(.5f);
    }

    public IEnumerable<Wait> Co_Close()
    {
        Rest(shown: true);
        m_Lock.Rest(open: true);
        (Node.Alpha, m_Lock.Node.Scale, m_Line.Width) = (0, new(2), 0);
        Node.FadeTo(1, .5f);
        yield return Wait.Seconds(.5f);
        Sound.EFS_Play(EFS_UI.SeasonPass_StepClose);
        m_Lock.Swing(open: false);
        for (; m_Line.Width < AutoResolution.GameWidth; m_Line.Width += LineSpeed)
            yield return Wait.Frame;
        m_Lock.Node.ScaleTo(1, .5f);
        yield return Wait.Seconds(.6f);
    }

    protected override void Awake()
    {
        m_Line = Node.AddPlate("pass_chain", 0, 0, 0, 26).FullWidth();
        m_Line.Fit = SpriteFit.Tile;
        m_Shine = Node.AddRays(size: 420, colour: Theme.Gold).Node;
        m_Lock = Node.AddChild(new Padlock(80), 0, 6);
    }
}
