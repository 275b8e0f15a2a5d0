/*
 * Runs the title screen's loading bar: Loading_Start sets the number of steps, each
 * Loading_Progress adds one, and Loading_End trades the bar for the start button, which opens the
 * lobby.
 */
namespace Brisvane.Game.Lobby;

/// <summary>The first screen: a loading bar, and then the way into the lobby.</summary>
public sealed partial class UITitle() : UIBase(GameScene.Title)
{
    private int MaxProgress;
    private int Progress;

    public static UITitle Instance => Singleton<UITitle>.Instance;

    /// <summary>
    /// The steps must match the calls of Loading_Progress to come, or the bar ends short of full or
    /// beyond it.
    /// </summary>
    public void Loading_Start(int steps)
    {
        (MaxProgress, Progress, Loading_Bar.Fill) = (steps, 0, 0);
        (Loading_Bar.Node.Active, m_Btn_Start.Node.Active) = (true, false);
    }

    /// <summary>
    /// Counts first and then divides as floats: the third of 4 steps gives .75, where whole numbers
    /// would give 0.
    /// </summary>
    public void Loading_Progress() => Loading_Bar.Fill = (float)++Progress / MaxProgress;

    public void Loading_End()
    {
        (Loading_Bar.Node.Active, m_Btn_Start.Node.Active) = (false, true);
        m_Btn_Start.Node.PopIn();
        m_Fox.Play(0, Fox.Wave);
        if (GameDefine.CheatUse)
            AddCheatButtons();
    }

    public void Btn_Play()
    {
        Sound.EFS_Play(EFS_UI.Title_StartBtn);
        Game_Mgr.SetGameScene(GameScene.Room);
    }
}
