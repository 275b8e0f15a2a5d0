/*
 * Spreads chocolate by at most one cell a turn. Act first looks at the static burst flag, then
 * tries the creators, and then the existing pieces. DrawRoom collects the free cells beside the
 * given sources and draws one, and Grow replaces its block with a chocolate panel and raises the
 * mission's count. Nothing is waited for: Act returns false and the next obstacle plays at once.
 */
namespace Brisvane.Game.Turn;

/// <summary>
/// One cell gains chocolate in every move in which none was hit: beside a fountain if possible, else beside other chocolate.
/// </summary>
public sealed class SS_Chocolate : Special
{
    private int m_Create_MaxStack;

    private static IReadOnlyList<Panel> Pieces => Board.GetCheckPanelList(PanelType.Chocolate);

    private static IReadOnlyList<Panel> Creators => Board.GetCheckPanelList(PanelType.ChocolateCreator);

    public override bool CheckAddStep() => Pieces.Count + Creators.Count > 0
        || Block_Mgr.MysteryCanGive(MysteryUnitType.Chocolate1, MysteryUnitType.Chocolate2, MysteryUnitType.Chocolate3);

    public override void Init()
    {
        (P_Chocolate.m_ChocolateBurst, P_Chocolate_Creator.m_ChocolateCreate) = (false, true);
        // The thickest piece found here limits what creators make: stacks of 1 and 3 give 3. The
        // appended 1 keeps Max from failing on a board without pieces.
        m_Create_MaxStack = Pieces.Select(piece => piece.m_Stack).Append(1).Max();
    }

    public override NextSpecialStepType NextMatchStep() => NextSpecialStepType.NextSpecialStep;

    protected override bool Act()
    {
        // A burst costs the chocolate one turn of growth; clearing the flag here lets it grow
        // again in the next.
        if (P_Chocolate.m_ChocolateBurst)
            P_Chocolate.m_ChocolateBurst = false;
        else if (P_Chocolate_Creator.m_ChocolateCreate && DrawRoom(Creators) is var (_, beside))
            Grow(beside, Chance.Rules.Range(1, m_Create_MaxStack + 1));
        else if (DrawRoom(Pieces) is var (piece, cell))
            Grow(cell, piece.m_Stack);
        return false;
    }

    /// <summary>
    /// Null means that no source has room, which lets Act fall through from the creators to the
    /// pieces.
    /// </summary>
    private static (Panel Source, Cell Cell)? DrawRoom(IReadOnlyList<Panel> sources)
    {
        var rooms = new List<(Panel, Cell)>();
        foreach (var source in sources.Where(source => !source.m_Cell.PanelOrder_Exist_F2Upper_F3Boss_F5Mark))
        {
            foreach (var dir in Directions.Straight)
            {
                // A cell beside two sources is listed twice, once with each, since the source
                // decides the stack of a spreading piece.
                if (source.m_Cell[dir] is { } cell && IsChocolateCopy(cell))
                    rooms.Add((source, cell));
            }
        }
        return rooms.Count > 0 ? Chance.Rules.Pick(rooms) : null;
    }

    /// <summary>
    /// Chocolate may cover an empty cell or a basic block, but never a special block.
    /// </summary>
    private static bool IsChocolateCopy(Cell cell) =>
        cell is { m_PanelEmpty: null, PanelOrder_Exist_F1Default: false, PanelOrder_Exist_F2Upper_F3Boss_F5Mark: false }
        && cell.m_Block?.m_Type is null or BlockType.Basic;

    private static void Grow(Cell cell, int stack)
    {
        Sound.EFS_Play(EFS_Panel.EFS_ChocolateCreate);
        cell.DestroyBlock();
        var chocolate = cell.CreatePanel(PanelType.Chocolate, 0, stack).Node;
        chocolate.SetScale(.25f);
        chocolate.ScaleTo(1, .5f).SetEase(Ease.OutBack);
        // New chocolate has to be collected too, so a stack of 2 adds 2 to what the mission wants.
        if (Mission_Mgr.Wants(MissionType.Chocolate))
            Mission_Mgr.MissionPlusCount(MissionType.Chocolate, stack);
    }
}
