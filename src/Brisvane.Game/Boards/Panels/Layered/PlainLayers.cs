/*
 * Layered panels that differ in their mission and in what a hit shows and plays.
 * LayeredPanel.Burst takes the layer off before it calls ShowHit, so m_Stack here is what is left,
 * and 0 means that the panel has just broken.
 */
namespace Brisvane.Game.Boards;

public sealed class P_Bread() : LayeredPanel(MissionType.Bread)
{
    protected override void ShowHit(Vector3 position)
    {
        var effects = Effect_Mgr;
        ByStack(position, effects.EffectBread, effects.EffectBread2, effects.EffectBread3, effects.EffectBread4, effects.EffectBread5);
        // The sound is an offset from the first one: 0 left plays EFS_Bread1, and 4 or more left
        // all play the one four places on.
        Sound.EFS_Play(EFS_Panel.EFS_Bread1 + Math.Min(m_Stack, 4));
    }
}

public sealed class P_Wafer() : LayeredPanel(MissionType.Wafer)
{
    protected override void ShowHit(Vector3 position)
    {
        Effect_Mgr.EffectWafer(position, Math.Min(m_Stack, 2));
        Sound.EFS_Play(EFS_Panel.EFS_Wafer1 + Math.Min(m_Stack, 2));
    }
}

public sealed class P_Cage() : LayeredPanel(MissionType.Cage)
{
    protected override void ShowHit(Vector3 position)
    {
        ByStack(position, Effect_Mgr.EffectCage, Effect_Mgr.EffectCage2, Effect_Mgr.EffectCage3);
        Sound.EFS_Play(EFS_Panel.EFS_Cage);
    }
}

public sealed class P_IceCage() : LayeredPanel(MissionType.IceCage)
{
    protected override void ShowHit(Vector3 position)
    {
        // With 0 left the first effect plays, with 1 or more the second.
        ByStack(position, Effect_Mgr.EffectIceCage1, Effect_Mgr.EffectIceCage2);
        Sound.EFS_Play(EFS_Panel.EFS_IceCage);
    }
}

/// <summary>The cage that the boss leaves on the block that it jumps from.</summary>
public sealed class P_BossCage() : LayeredPanel(null)
{
    protected override void ShowHit(Vector3 position)
    {
        Effect_Mgr.EffectBossCage(position);
        Sound.EFS_Play(EFS_Contents.EFS_BossCage);
    }
}

/// <summary>When a board's last wall is down, the next board slides in.</summary>
public sealed class P_Wall() : LayeredPanel(MissionType.Wall)
{
    protected override bool IsCheckPanel => true;

    protected override void ShowHit(Vector3 position)
    {
        // With 0 left this plays EffectWall1, with 2 EffectWall3, and with 4, clamped to the last
        // entry, EffectWall5. Other stacks get the sound alone.
        if (m_Stack is 0 or 2 or 4)
            ByStack(position, Effect_Mgr.EffectWall1, Effect_Mgr.EffectWall3, Effect_Mgr.EffectWall3, Effect_Mgr.EffectWall5);
        Sound.EFS_Play(EFS_Contents.EFS_Wall);
    }
}
