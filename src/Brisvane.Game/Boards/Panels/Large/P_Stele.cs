namespace Brisvane.Game.Boards;

/// <summary>A relic under the floor, collected when its last cover is gone. Its kind is its shape.</summary>
public sealed class P_Stele : PanelLarge
{
    /// <summary>How the upright drawing of a kind is turned and enlarged to fit its shape.</summary>
    public static (float Rotation, float Scale) PoseOf(int kind) => kind switch { 1 or 3 or 5 => (-90, 1), 7 => (0, 1.5f), _ => (0, 1) };

    public override void SetPosition()
    {
        base.SetPosition();
        (m_SpriteRender.Node.Rotation, float scale) = PoseOf(m_Kind);
        m_SpriteRender.Node.SetScale(scale);
    }

    public override void MissionApply() => Report(MissionType.Stele, take: true, m_Kind);

    public void Burst_Stele()
    {
        if (List_ContainCell.Exists(cell => cell.GetPanel(PanelType.SteleCover) is { m_Stack: > 0 }))
            return;
        MissionApply();
        Remove();
    }
}

public sealed class P_SteleCover() : LayeredPanel(null)
{
    public override void Burst(Cell actor, Action<PanelHit> complete)
    {
        base.Burst(actor, complete);
        if (m_Stack == 0)
            SteleBurst();
    }

    public void SteleBurst() => m_Cell.GetPanel<P_Stele>()?.Burst_Stele();

    protected override void ShowHit(Vector3 position)
    {
        ByStack(position, Effect_Mgr.EffectSteleCover1, Effect_Mgr.EffectSteleCover2, Effect_Mgr.EffectSteleCover3);
        Sound.EFS_Play(EFS_Panel.EFS_SteleCover);
    }
}
