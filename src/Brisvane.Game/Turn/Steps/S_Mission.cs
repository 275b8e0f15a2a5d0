namespace Brisvane.Game.Turn;

/// <summary>Decides whether the level is won, lost or goes on. The machine rests here while a level is not being played.</summary>
public sealed class S_Mission : Step
{
    public override void Init() => Mission_Mgr.m_IsTimeBombOver = false;

    public override void Play()
    {
        if (Play_Mgr.m_PlayState != PlayState.Play)
            return;
        if (Mission_Mgr.MissionClearCheck())
            Play_Mgr.SetPlayState(PlayState.Bonus);
        else if (!Mission_Mgr.MissionFailCheck())
            Step_Mgr.NextStep();
        else
            Play_Mgr.SetPlayState(Play_Mgr.m_PlayType == PlayType.Quest ? PlayState.Fail : PlayState.Continue);
    }
}
