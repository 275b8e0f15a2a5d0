/*
 * Presents a tutorial page about board cells and puts the board back afterwards. Tutorial_Cell
 * converts cells into this node's space, which the spotlight, talk box and finger share, then
 * limits touches to the page's cells and queues its colours. LeaveBoard must run before the next
 * such page, or a block still lifted would have LiftedZ noted as its own z.
 */
namespace Brisvane.Game.PlayScreen;

// A page that lights cells of the board.
public sealed partial class UITutorial
{
    private const float LiftedZ = -5;

    private readonly List<(Block Block, float Z)> List_Lifted = [];

    private void Tutorial_Cell(TT_Cell page)
    {
        var board = Play_Mgr.m_cBoard;
        Cell CellOf(TTCell cell) => board.GetCell(cell.X, cell.Y)!;
        Vector2 Local(Vector3 world) => Node.ToLocal(UIPlay.FromBoard(world)).XY();
        Vector2 PlaceOf(TTCell cell) => Local(CellOf(cell).Position) + cell.Offset;

        // The difference of two converted points cancels the board's position and leaves its
        // scale: 340 and 250 give a side of 90.
        float side = Local(Vector3.UnitX * GameDefine.Cell_Size).X - Local(Vector3.Zero).X;
        var places = page.List_TTCell.ConvertAll(PlaceOf);
        m_Spotlight.Show(page.List_TTCell, PlaceOf, side);
        m_TalkBox.Say(page.m_TableTextIndex);
        // A page without cells also takes this way, since Max and Min throw on an empty list.
        if (page.m_TalkBox_Pos != null || places.Count == 0)
            m_TalkBox.Node.LocalPosition = Node.ToLocal(UI_Play.m_GameArea_MidPoint) + page.m_TalkBox_Pos.GetValueOrDefault().WithZ(0);
        else
            PlaceBoxBeside(places.Max(place => place.Y) + side / 2, places.Min(place => place.Y) - side / 2);

        var touched = page.Touched.ConvertAll(CellOf);
        // OfType also drops the nulls of cells that hold no block.
        foreach (var block in touched.Select(cell => cell.m_Block).OfType<Block>())
        {
            List_Lifted.Add((block, block.Node.Z));
            block.Node.Z = LiftedZ;
        }

        if (page.Touched is [var from, var to])
            m_Finger.Swipe(PlaceOf(from), PlaceOf(to));
        else if (page.Touched is [var only])
            m_Finger.Point(PlaceOf(only), page.m_DoubleClick);

        TurnByTap(!page.AsksForMove);
        // On a page that only shows cells the list is empty, so the filter matches none.
        Ctrl_Mgr.TouchFilter = touched.Contains;
        board.List_Seed.Clear();
        board.List_Seed.AddRange(page.List_Seed);
    }

    private void LeaveBoard()
    {
        m_Spotlight.Clear();
        Ctrl_Mgr.TouchFilter = null;
        foreach (var (block, z) in List_Lifted)
            block.Node.Z = z;
        List_Lifted.Clear();
    }
}
