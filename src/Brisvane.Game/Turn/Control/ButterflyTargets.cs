/*
 * Gathers the candidates for a butterfly's flight and draws one at random. GetTarget asks
 * FindMissionTarget about each unmet mission, widens the list to obstacles and then to any block
 * as needed, and passes each list through Possible. It keeps no state and reserves nothing:
 * ButterflyFlight counts itself onto the target it receives.
 */
namespace Brisvane.Game.Turn;

/// <summary>What a butterfly flies at: what the missions need, else an obstacle, else any block.</summary>
public static class ButterflyTargets
{
    public static Target? GetTarget(Cell source)
    {
        var cells = source.m_Board.List_Cell;
        var found = Possible(Mission_Mgr.List_Mission.Where(mission => mission.value > 0)
            .SelectMany(mission => FindMissionTarget(mission.type, source)));
        // On treasure and boss levels the way to the goal matters as much as the goal.
        if (found.Count == 0 || Mission_Mgr.m_GameContens != GameContents.Nomal)
        {
            // These join the mission's pieces instead of replacing them, so a piece found by both
            // searches is in the draw twice.
            found.AddRange(Possible(cells.Where(cell => cell.Cond_Butterfly_TargetPanel_ExcludeOnlyMission).Select(cell => cell.TopPanel)));
            found.AddRange(Possible(Blocks(cells).Where(block => IsObstacle(block.m_Type))));
        }
        if (found.Count == 0)
            found = Possible(Blocks(cells));
        // Duplicates stay in on purpose of weight: a large panel listed for four cells is four
        // times as likely as a piece listed once. Null ends the homing flight.
        return found.Count > 0 ? Chance.Rules.Pick(found) : null;
    }

    /// <summary>The pieces whose loss brings a mission nearer. A large panel is among them once for each of its cells.</summary>
    public static IEnumerable<Target?> FindMissionTarget(MissionType type, Cell source)
    {
        var cells = source.m_Board.List_Cell;
        // The first arm casts straight to ColorType, so both enums must number the colours alike.
        // Jam without Cond_Jam_Spread at the source falls through to the last arm, which looks for
        // jam bottles.
        return type switch
        {
            <= MissionType.Orange => Basics(cells, (ColorType)type),
            MissionType.Glass => Basics(cells, source.m_Board.GetColorCheckGlass()),
            >= MissionType.Food_1 and <= MissionType.Food_4 => cells.Where(cell => cell.Holds(BlockType.Food)).SelectMany(InFoodsWay),
            MissionType.Jam when source.Cond_Jam_Spread => cells.Where(cell => cell.Cond_Jam_butterflyTarget),
            _ => MissionPieces.BlocksOf(type).SelectMany(kind => Blocks(cells).Where(block => block.m_Type == kind))
                .Concat<Target?>(MissionPieces.PanelOf(type) is { } panel ? Panels(cells, panel) : []),
        };
    }

    private static List<Target> Possible(IEnumerable<Target?> targets) =>
        [.. targets.OfType<Target>().Where(target => target.m_IsTargetExist && target.IsTargetPossible())];

    /// <summary>
    /// Relies on the order of BlockType: nothing up to Rainbow counts as an obstacle.
    /// </summary>
    private static bool IsObstacle(BlockType type) =>
        type > BlockType.Rainbow && type is not (BlockType.Chameleon or BlockType.Firecracker or BlockType.BossAttack) && !type.IsBooster();

    /// <summary>
    /// The condition must imply a block, because callers read its type before Possible drops nulls.
    /// </summary>
    private static IEnumerable<Block> Blocks(List<Cell> cells) =>
        cells.Where(cell => cell.Cond_Burtterfly_BlockBurst_ObstaclePanel).Select(cell => cell.m_Block!);

    private static IEnumerable<Target> Basics(List<Cell> cells, ColorType color) =>
        Blocks(cells).Where(block => block.m_Type == BlockType.Basic && block.m_Color == color);

    private static IEnumerable<Target?> Panels(List<Cell> cells, PanelType type) => cells
        .Where(cell => type is PanelType.Wafer or PanelType.SteleCover
            ? cell.Cond_Butterfly_TargetCell_BurstDestoryCell
            : !cell.Cond_Burtterfly_CellBursting)
        .Select(cell => cell.GetPanel(type));

    /// <summary>
    /// Either the cell's own block is hit, or each neighbour that can be, by its block first and
    /// its top panel otherwise.
    /// </summary>
    private static IEnumerable<Target?> InFoodsWay(Cell cell) => cell.PanelOrder_Exist_F2Upper
        ? cell.Cond_Burtterfly_CellBursting ? [] : [cell.m_Block]
        : cell.List_NextCell.Where(next => next.Cond_Butterfly_TargetCell_BurstDestoryCell)
            .Select(next => (Target?)next.m_Block ?? next.TopPanel);
}
