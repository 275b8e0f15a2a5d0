namespace Brisvane.Game.Turn;

/// <summary>Short names for the managers that the board and the turn call all the time. They are in scope everywhere.</summary>
public static class Managers
{
    public static PlayManager Play_Mgr => PlayManager.Instance;

    public static StepManager Step_Mgr => StepManager.Instance;

    public static MissionManager Mission_Mgr => MissionManager.Instance;

    public static BlockControlManager Ctrl_Mgr => BlockControlManager.Instance;

    public static BlockManager Block_Mgr => BlockManager.Instance;

    public static BurstManager Burst_Mgr => BurstManager.Instance;

    public static EffectManager Effect_Mgr => EffectManager.Instance;

    public static UIPlay UI_Play => UIPlay.Instance;

    public static UIPopup UI_Popup => UIPopup.Instance;
}
