/*
 * Lets each gobbler that can move jump onto one neighbouring block and destroy it. Act chooses the
 * target by block type, and Action_PacManMove plays the jump and changes the cells only when it
 * lands. The gobbler's old cell is left empty, and the match pass that follows by default settles
 * the board.
 */
using static Brisvane.Game.Boards.CellDir;

namespace Brisvane.Game.Turn;

/// <summary>Every gobbler eats the strongest block around it.</summary>
public sealed class SS_PacMan : Special
{
    private static readonly CellDir[] Around = [T, B, L, R, TR, TL, BR, BL];

    private static IReadOnlyList<Block> Gobblers => Board.GetCheckBlockList(BlockType.PacMan);

    public override bool CheckAddStep() =>
        Gobblers.Count > 0 || HasSpawnRule(Board.m_BoardData, BlockType.PacMan) || Block_Mgr.MysteryCanGive(MysteryUnitType.PacMan);

    protected override bool Act()
    {
        foreach (var gobbler in Gobblers.Cast<B_PacMan>().Where(gobbler => gobbler.m_Cell.Cond_Mix_BlockMove))
        {
            // The order of BlockType is the ranking, and types above Rainbow are never eaten. If
            // two neighbours share the highest type, both are in the group and chance decides
            // between them.
            var strongest = Around.Select(dir => gobbler.m_Cell[dir]).OfType<Cell>()
                .Where(cell => cell.Cond_Mix_BlockMove && cell.m_Block!.m_Type <= BlockType.Rainbow)
                .GroupBy(cell => cell.m_Block!.m_Type).MaxBy(group => group.Key);
            if (strongest != null)
                Action_PacManMove(gobbler, Chance.Rules.Pick([.. strongest]), Begin());
        }
        // True even if no gobbler found food: nothing was counted then, so Process hands over.
        return Gobblers.Count > 0;
    }

    private void Action_PacManMove(B_PacMan gobbler, Cell next, Action done)
    {
        var (cell, eaten) = (gobbler.m_Cell, next.m_Block!);
        Sound.EFS_Play(EFS_Block.EFS_PacmanJump);
        // The eating animation is counted apart from the jump, so the step waits for whichever
        // ends later.
        gobbler.Animation_Eat(eaten.m_Type, eaten.m_Color, Begin());
        // Both cells stay marked as moving until BlockMoveEnd is called on them after landing.
        cell.m_BlockMoving = next.m_BlockMoving = true;
        (gobbler.Node.Z, eaten.Node.Z) = (GameDefine.Panel_Order_Over, GameDefine.Panel_Order_Over - .01f);
        Tween.Sequence(cell.Node)
            .Append(gobbler.Node.MoveLocalTo(next.Node.LocalPosition.WithZ(gobbler.Node.Z), .4f).SetEase(Ease.InOutCubic))
            .Insert(.2f, eaten.Node.ScaleTo(.3f, .2f))
            .OnComplete(() =>
            {
                Sound.EFS_Play(EFS_Block.EFS_Pacman);
                // The eaten block must go before the gobbler takes the cell, or DestroyBlock would
                // hit the gobbler instead.
                next.DestroyBlock();
                next.TakeOver(gobbler);
                cell.m_Block = null;
                cell.BlockMoveEnd();
                next.BlockMoveEnd();
                done();
            });
    }
}
