/*
 * Gives each obstacle a Burst that plays its effect and sound and calls Complete before it
 * returns, with no wait between. B_Mushroom also takes one off its stack first and picks both by
 * what is left. MissionApply is a separate step that reports the kind, and B_Mystery adds its
 * colour.
 */
namespace Brisvane.Game.Boards;

// The obstacle blocks that only break.

public sealed class B_Donut : CheckBlock
{
    public override void Burst(Action Complete)
    {
        Effect_Mgr.EffectDonut(m_Cell.Position);
        Sound.EFS_Play(EFS_Block.EFS_Donut);
        Complete();
    }

    public override void MissionApply() => Report(MissionType.Donut, take: false);
}

/// <summary>Stops a line that runs into it.</summary>
public sealed class B_Spiral : CheckBlock
{
    public override void Burst(Action Complete)
    {
        Effect_Mgr.EffectSpiral(m_Cell.Position);
        Sound.EFS_Play(EFS_Block.EFS_Spiral);
        Complete();
    }

    public override void MissionApply() => Report(MissionType.Spiral, take: false);
}

/// <summary>Its cell replaces it with something drawn from the level's mystery table.</summary>
public sealed class B_Mystery : CheckBlock
{
    public override void Burst(Action Complete)
    {
        Effect_Mgr.EffectPublic(m_Cell.Position, m_Color);
        Sound.EFS_Play(EFS_Block.EFS_Mystery);
        Complete();
    }

    public override void MissionApply() => Report(MissionType.Mystery, take: false, (int)m_Color);
}

public sealed class B_Mushroom : CheckBlock
{
    public override void Burst(Action Complete)
    {
        // Lowered first, so the choices below see what remains. From a stack of 2, the first hit
        // leaves 1 and plays the Mushroom2 pair, and the second leaves 0 and plays the Mushroom1
        // pair.
        SetStack(m_Stack - 1);
        Sound.EFS_Play(m_Stack > 0 ? EFS_Block.EFS_Mushroom2 : EFS_Block.EFS_Mushroom1);
        if (m_Stack > 0)
            Effect_Mgr.EffectMushroom2(m_Cell.Position);
        else
            Effect_Mgr.EffectMushroom1(m_Cell.Position);
        Complete();
    }

    public override void MissionApply() => Report(MissionType.Mushroom, take: false);

    /// <summary>
    /// One hit for each step left in the stack.
    /// </summary>
    protected override int TargetCapacity => m_Stack;
}
