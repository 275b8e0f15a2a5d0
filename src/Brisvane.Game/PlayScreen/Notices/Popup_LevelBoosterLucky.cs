namespace Brisvane.Game.PlayScreen;

/// <summary>Explains the lucky booster: briefly when the first one turns up in play, and for as long as wanted in the lobby.</summary>
public sealed class Popup_LevelBoosterLucky : Popup
{
    private const float StaySeconds = 2.5f;

    private ItemShowcase m_Booster = null!;
    private Node m_Root = null!;

    public void SetInfo(BlockType boostertype)
    {
        CancelCalls();
        m_Booster.Show(PieceNames.Of(boostertype).Picture, "", TextId.LuckyLine);
        m_Root.PopIn();
        if (Game_Mgr.m_GameScene == GameScene.Play)
            CallAfter(StaySeconds, Popup_Close);
    }

    public override void Popup_Close()
    {
        CancelCalls();
        Leave(click: false);
    }

    protected override void Build(Node root)
    {
        Blocker.Clicked += Popup_Close;
        m_Root = AddFrame(TextId.LuckyTitle, height: 580, y: -60).WithFox(Fox.Cheer).Node;
        m_Booster = m_Root.AddChild(new ItemShowcase(), 0, 32);
        foreach (int side in (int[])[-1, 1])
            m_Root.AddPicture("booster_lucky_big", side * 196, 30, 96).Node.Sway(9, phase: side * .25f);
    }
}
