namespace Brisvane.Game.PlayScreen;

/// <summary>The banner that announces the missions over the finished board. The first turn begins when it has gone.</summary>
public sealed class Popup_LevelStart : LevelPopup
{
    private const float StaySeconds = 2.5f;

    // Wider than any view, even while the entry still has it shrunk.
    private const float BandWidth = 1800;
    private const float BandHeight = 280;

    private Node m_Normal_Root = null!;
    private Node m_Hard_Root = null!;
    private MissionRow m_Missions = null!;

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        (m_Normal_Root.Active, m_Hard_Root.Active) = (!LooksHard, LooksHard);
        m_Missions.Show(Mission_Mgr.List_Mission);
        Sound.EFS_Play(EFS_UI.Popup_LevelStart);
        CallAfter(StaySeconds, Popup_Close);
    }

    public override void Popup_Close()
    {
        CancelCalls();
        Leave(Close, click: false);
    }

    protected override void Close()
    {
        Play_Mgr.SetPlayState(PlayState.Play);
        // The boosters come next, but a board that was drawn without a move must be shuffled first.
        Step_Mgr.ChangeStep(StateStep.Shuffling);
    }

    protected override void Build(Node root)
    {
        Blocker.Pressed += Popup_Close;
        m_Normal_Root = AddBand(root, hard: false);
        m_Hard_Root = AddBand(root, hard: true);
        m_Missions = root.AddPlate("mission_board", 0, -62, 600, 176).Node.AddChild(new MissionRow(100), 0, 4);
    }

    private static Node AddBand(Node root, bool hard)
    {
        var band = root.AddChild(hard ? "Hard" : "Normal", 0, -30);
        band.AddRays(0, 250, 640, Theme.Cream.Faded(.3f));
        var fox = Fox.Create(band, hard);
        fox.Node.SetScale(.8f);
        fox.Node.Y = 84;
        fox.SetIdle(Fox.Wave);
        foreach (int half in (int[])[-1, 1])
        {
            var cloth = band.AddPlate(hard ? "bar_berry" : "bar_teal", 0, half * (BandHeight / 4 + 6), BandWidth, BandHeight / 2 + 16);
            cloth.Node.Scale = new(1, -half);
        }
        band.AddRibbon(hard ? TextId.HardLevelMark : TextId.LevelMissions, BandHeight / 2 - 14, 480, hard ? "ribbon_hard" : "ribbon");
        return band;
    }
}
