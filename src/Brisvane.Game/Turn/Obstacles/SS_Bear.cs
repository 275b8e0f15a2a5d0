/*
 * Moves the bears against the flow, one turn at a time, and then lets the dens spawn more. Act
 * first sends each bear through Climb, which turns it into a basic block at the top or starts a
 * swap with a block before it. Only then does it advance the dens' counter, kept in the board's
 * ActionInfo, and call LetOutBears when the interval is full. Each animation takes a callback from
 * Begin, so the step lasts until the last of them has called back.
 */
namespace Brisvane.Game.Turn;

/// <summary>Every bear climbs one cell against the flow, and leaves at the top; then the dens let out new ones.</summary>
public sealed partial class SS_Bear : Special
{
    private ActionInfo? ActionInfo_Bear;

    private static IReadOnlyList<Block> Bears => Board.GetCheckBlockList(BlockType.Bear);

    private static IReadOnlyList<Panel> Dens => Board.GetCheckPanelList(PanelType.BearSpawn);

    public override bool CheckAddStep() =>
        Bears.Count > 0 || Dens.Count > 0
        || HasSpawnRule(Board.m_BoardData, BlockType.Bear) || Block_Mgr.MysteryCanGive(MysteryUnitType.Bear);

    public override void Init()
    {
        base.Init();
        ActionInfo_Bear = Board.List_ActionInfo.Find(info => info.Type == PanelType.BearSpawn);
    }

    protected override bool Act()
    {
        // The dens keep to their maximum from the turn after the board's first bear on.
        bool limited = Board.HasCheckBlockList(BlockType.Bear);
        // The bears are copied into a list of their own, because climbing can replace a bear's
        // block while the loop runs.
        foreach (var bear in Bears.Reverse().Cast<B_Bear>().ToList())
            Climb(bear);
        // The counter advances only while there are dens. With an interval of 3 it goes 1, 2, 3,
        // lets bears out on the third turn and is set back to 0.
        if (ActionInfo_Bear is { } pace && Dens.Count > 0 && ++pace.ActionInterval == pace.Cond_Interval)
            LetOutBears(pace, limited);
        return true;
    }

    private void Climb(B_Bear bear)
    {
        var cell = bear.m_Cell;
        if (!cell.Cond_Mix_BlockMove)
            return;
        if (!cell.BeforeCellExist())
        {
            Sound.EFS_Play(EFS_Block.EFS_BearEnd);
            cell.CreateBlock(BlockType.Basic, bear.m_Color);
            // A bear that got out gives its place in the total back, so a den at its limit may let
            // out another.
            ActionInfo_Bear?.TotalCount -= 1;
        }
        else if (cell.List_BeforeCell.Where(before => before.Cond_Mix_BlockMove && !before.Holds(BlockType.Bear)).ToList() is [_, ..] ways)
        {
            // A bear with no free way before it, or only other bears, stays where it is this turn.
            Action_BearMove(bear, Chance.Rules.Pick(ways), Begin());
        }
    }

    private void LetOutBears(ActionInfo pace, bool limited)
    {
        (pace.ActionInterval, pace.ActionCount) = (0, 0);
        var dens = Dens.ToList();
        while (dens.Count > 0 && pace.ActionCount < pace.Cond_Action
            && (pace.Cond_Max == 0 || !limited || Bears.Count < pace.Cond_Max) && (pace.Cond_Total == 0 || pace.TotalCount < pace.Cond_Total))
        {
            // The den drawn leaves the local list even if its cell turns out to be unsuitable, so
            // the loop ends when no den is left to try.
            var cell = Chance.Rules.Take(dens).m_Cell;
            if (!cell.Cond_Panel_BlockExist || !MayReplace(cell.m_Block))
                continue;
            (pace.ActionCount, pace.TotalCount) = (pace.ActionCount + 1, pace.TotalCount + 1);
            Action_BearSpawn(cell, Begin());
        }
    }

    /// <summary>
    /// Donuts and spirals give way to a bear only while no mission wants them; other special blocks
    /// never do.
    /// </summary>
    private static bool MayReplace(Block? block) => block?.m_Type switch
    {
        null or BlockType.Basic => true,
        BlockType.Donut => !Mission_Mgr.Wants(MissionType.Donut),
        BlockType.Spiral => !Mission_Mgr.Wants(MissionType.Spiral),
        _ => false,
    };

    private static void Action_BearSpawn(Cell cell, Action done)
    {
        Sound.EFS_Play(EFS_Block.EFS_BearCreate);
        cell.CreateBlock(BlockType.Bear, ColorType.RD);
        cell.m_Block!.Node.SetScale(0);
        cell.m_Block.Node.ScaleTo(1, .5f).SetEase(Ease.OutBack).OnComplete(cell.BlockMoveEnd + done);
    }
}
