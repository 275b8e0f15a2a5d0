namespace Brisvane.Game.Turn;

/// <summary>Every stargate swallows the block on it, if it is of its colour. A swallowed block neither scores nor counts.</summary>
public sealed class SS_Stargate : Special
{
    private const float SwallowTime = .7f;

    private static IReadOnlyList<Panel> Gates => Board.GetCheckPanelList(PanelType.Stargate);

    public override bool CheckAddStep() => Gates.Count > 0;

    protected override bool Act()
    {
        foreach (var gate in Gates.Cast<P_Stargate>())
        {
            if (gate.m_Cell is { m_Block: { } block, PanelOrder_Exist_F2Upper_F3Boss_F5Mark: false } && gate.Accepts(block))
                Action_Stargate(gate, block, Begin());
        }
        return true;
    }

    private static void Action_Stargate(P_Stargate gate, Block block, Action done)
    {
        gate.Action_Stargate();
        Sound.EFS_Play(EFS_Panel.EFS_Stargate);
        Tween.Sequence(gate.Node)
            .Append(block.Node.ScaleTo(.2f, SwallowTime).SetEase(Ease.Linear))
            .Join(block.Node.RotateTo(-360, SwallowTime).SetEase(Ease.Linear))
            .AppendCall(() =>
            {
                GiveBack(block.m_Type);
                gate.m_Cell.DestroyBlock();
                gate.m_Cell.m_MatchCheck = true;
            })
            .AppendInterval(.2f)
            .OnComplete(done);
    }

    // A mission may need every one of a limited supply, so what was swallowed may come again.
    private static void GiveBack(BlockType type)
    {
        foreach (var rule in Board.List_SpawnInfo.Where(rule =>
            Cell.ComesBackFromStargate(type) && rule.Type == type && rule.Cond_Total != 0))
            rule.TotalCount--;
        foreach (var rule in Board.List_ActionInfo.Where(rule =>
            type == BlockType.Bear && rule is { Type: PanelType.BearSpawn, Cond_Total: not 0 }))
            rule.TotalCount--;
    }
}
