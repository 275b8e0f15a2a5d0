/*
 * Turns the runs of matching cells into shapes, and bursts them. In each pass of Match_Check,
 * FindShape names a marked cell's shape and special, CreatSpecailBlock books the special on one of
 * its cells, and NotEffectCellBurst bursts the rest at once. Blocks gathered into a special carry
 * m_BlockBursting, so that last call passes them over and their tween bursts them later.
 */
namespace Brisvane.Game.Turn;

public sealed partial class S_Match
{
    /// <summary>
    /// The cells of a family's shape through a cell, that cell first, and the special that the shape makes. The cell's runs have
    /// been collected for the pass.
    /// </summary>
    private static (List<Cell> Cells, BlockType Special)? FindShape(Cell cell, BlockType family)
    {
        if (family == BlockType.Butterfly)
        {
            // Match_Check collects no runs for this family, so the square is looked for here.
            cell.GetMatchBlockSquare();
            return cell.List_Match_S.Count == 0 ? null : ([cell, .. cell.List_Match_S], BlockType.Butterfly);
        }

        List<Cell> across = cell.List_Match_H, down = cell.List_Match_V;
        // A run leaves out the cell itself: a count of 4 is five in a line, and 2 is three. Across
        // is tried before down. Four across make a LineY, four down a LineX.
        return family switch
        {
            BlockType.Rainbow when across.Count >= 4 => ([cell, .. across], BlockType.Rainbow),
            BlockType.Rainbow when down.Count >= 4 => ([cell, .. down], BlockType.Rainbow),
            BlockType.Bomb when across.Count >= 2 && down.Count >= 2 =>
                ([cell, .. across, .. down], IsCorner(cell) ? BlockType.Bomb : BlockType.LineC),
            BlockType.LineX when across.Count >= 3 => ([cell, .. across], BlockType.LineY),
            BlockType.LineX when down.Count >= 3 => ([cell, .. down], BlockType.LineX),
            BlockType.Basic when across.Count == 2 => ([cell, .. across], BlockType.None),
            BlockType.Basic when down.Count == 2 => ([cell, .. down], BlockType.None),
            _ => null,
        };
    }

    /// <summary>Both runs end at the cell: an L rather than a T or a cross.</summary>
    private static bool IsCorner(Cell cell) =>
        cell.List_Match_H[0].X < cell.X == cell.List_Match_H[^1].X < cell.X
        && cell.List_Match_V[0].Y < cell.Y == cell.List_Match_V[^1].Y < cell.Y;

    private static bool IsCreateExclusionCell(Cell cell) => !cell.Cond_Panel_BlockMove || cell.Holds(BlockType.Mystery);

    /// <summary>
    /// The matched cell comes first in the shape, so it is preferred when it qualifies.
    /// </summary>
    private static Cell? GetNextBlockCreateCell(List<Cell> shape) => shape.Find(static cell => !IsCreateExclusionCell(cell));

    private static void CreatSpecailBlock(Cell matched, List<Cell> shape, BlockType special)
    {
        // With no cell to hold it, the special is dropped and the whole shape bursts plainly.
        if (GetNextBlockCreateCell(shape) is not { } home)
            return;
        (home.m_NextBlockType, home.m_IsDelayNextBlock) = (special, home == matched);
        var sound = special switch
        {
            BlockType.Rainbow => EFS_Play.EFS_CreateR,
            BlockType.Bomb or BlockType.LineC => EFS_Play.EFS_Create5,
            _ => EFS_Play.EFS_Create4,
        };
        SpecialBlockEffect(home, shape.FindAll(static cell => cell.Cond_Panel_BlockMove && cell.m_Block!.m_Type.IsPlainColoured()), sound);
    }

    // The plain blocks of the shape swell, rush together on the special's cell, and burst there.
    private static void SpecialBlockEffect(Cell home, List<Cell> gathered, EFS_Play efs)
    {
        var target = home.Node.LocalPosition.PlusZ(-1);
        var gathering = Tween.Sequence(home.Node);
        foreach (var cell in gathered)
        {
            var block = cell.m_Block!;
            // The scores add up on the special's cell, while each block's own score and effect are
            // switched off. The bursting flag also keeps the step from ending.
            home.m_BurstScore += block.GetScore_Destroy(combo: true);
            (block.m_IsBurstScore, block.m_IsBurstEffect, cell.m_BlockBursting, block.Node.Z) = (false, false, true, target.Z);
            // Swelling ends at .1 s and the rush runs from .15 to .3, when effect and sound play;
            // the cells burst at .5.
            gathering.Insert(0, block.Node.ScaleTo(1.5f, .1f).SetEase(Ease.Linear))
                .Insert(.15f, block.Node.MoveLocalTo(target, .15f).SetEase(Ease.Linear))
                .Insert(.15f, block.Node.ScaleTo(1, .05f).SetEase(Ease.Linear));
        }
        gathering.InsertCall(.3f, () =>
        {
            Effect_Mgr.EffectSpecialCreate(home.Position);
            Sound.EFS_Play(efs);
        });
        gathering.InsertCall(.5f, () =>
        {
            int index = Burst_Mgr.GetBurstIndex();
            // The flags drop on all gathered cells before the first one bursts.
            gathered.ForEach(static cell => cell.m_BlockBursting = false);
            gathered.ForEach(cell => cell.Burst(index, comboscore: true));
            home.m_IsDelayNextBlock = false;
        });
    }

    private static void NotEffectCellBurst(List<Cell> shape)
    {
        // One index is shared by the shape's cells.
        int index = Burst_Mgr.GetBurstIndex();
        foreach (var cell in shape)
        {
            if (!cell.m_BlockBursting)
                cell.Burst(index, comboscore: true);
        }
    }
}
