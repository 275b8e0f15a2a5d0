/*
 * Lists a board's spawn and action rules as rows of number boxes. Each showing throws the old rows
 * away and builds new ones from the board's record. A row keeps only the board and the rule's kind
 * or panel type, and goes through ConstructManager to read or write its numbers.
 */
namespace Brisvane.Game.Editor;

/// <summary>The panel that paces the board on show: a row for each spawn rule, then one for each type of panel that acts.</summary>
public sealed class SpawnCondPopup : Component
{
    private ScrollView view = null!;
    private Grid grid = null!;
    private KX_Text noRuleNote = null!;

    public List<SpawnCond> List_SC { get; } = [];

    public List<ActionCond> List_AC { get; } = [];

    public void ShowSpawnCondPopup(int board, bool on)
    {
        Node.Active = on;
        // Runs on hiding too, so a closed panel keeps no rows.
        SpawnCondRemove();
        ActionCondRemove();
        if (!on)
            return;
        var record = ConstructManager.Instance.GetBoardData(board);
        SpawnCond(board, record.spawncond);
        ActionCond(board, record.actioncond);
        // Counted once both sorts of row are in, since either sort makes the note needless.
        noRuleNote.Node.Active = grid.Node.Children.Count == 0;
        grid.Reposition();
        view.ResetPosition();
    }

    public void SpawnCond(int board, List<D_SpawnCond> rules) =>
        List_SC.AddRange(rules.Select(rule => grid.Node.AddChild(new SpawnCond(board, BlockKind.Of(rule)))));

    public void ActionCond(int board, List<D_ActionCond> rules) =>
        List_AC.AddRange(rules.Select(rule => grid.Node.AddChild(new ActionCond(board, rule.p))));

    public void SpawnCondRemove() => Remove(List_SC);

    public void ActionCondRemove() => Remove(List_AC);

    protected override void Awake()
    {
        const float listX = -8;
        Node.AddLowerSheet();
        // Headings share listX and ColumnX with the boxes to stay above them: column 0 lies at -8
        // - 34 = -42, column 3 at 252.
        for (int column = 0; column < CondRow.Columns; column++)
            Node.AddText(TextId.EditorCount + column, EditorKit.Caption.Sized(21), listX + CondRow.ColumnX(column), 146, 94);
        var well = Node.AddWell(0, 4, 656, 244);
        view = well.AddScrollList(listX, 0, CondRow.Width, 232);
        grid = view.Content.Add(new Grid(CondRow.Width, CondRow.Height));
        noRuleNote = well.AddText(TextId.EditorNoRule, EditorKit.Caption, 0, 0, 560, 100);
        Node.AddText(TextId.EditorRulesNote, EditorKit.Note, 0, -134, 640, 42);
    }

    private static void Remove<T>(List<T> rows) where T : CondRow
    {
        // Clearing the list alone would leave the rows' nodes in the grid.
        rows.ForEach(row => row.Node.Destroy());
        rows.Clear();
    }
}
