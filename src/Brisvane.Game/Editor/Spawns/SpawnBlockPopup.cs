namespace Brisvane.Game.Editor;

/// <summary>The panel that says which blocks each spawn cell of the board on show may drop.</summary>
public sealed class SpawnBlockPopup : Component
{
    private static readonly BlockType[] Types = [.. BlockKind.Types];

    private ScrollView view = null!;
    private Grid Grid_Scroll = null!;
    private KX_Text noCellNote = null!;

    public List<SpawnBlockList> List_SBL { get; } = [];

    /// <summary>There are a hundred kinds, so the rows offer those of one type at a time.</summary>
    public DropDown TypeList { get; private set; } = null!;

    public void ShowSpawnBlockPopup(int board, bool on)
    {
        var canvas = ConstructManager.Instance;
        canvas.ShowStartCell(on, board);
        Node.Active = on;
        Grid_Scroll.Node.DestroyChildren();
        List_SBL.Clear();
        if (!on)
            return;
        foreach (var cell in canvas.List_LevelBoard[board].List_MSLevelCell)
        {
            List_SBL.Add(Grid_Scroll.Node.AddChild(new SpawnBlockList()));
            List_SBL[^1].Init(board, cell.Index);
        }
        CheckSpawnDataError(board);
        noCellNote.Node.Active = List_SBL.Count == 0;
        OfferType();
        Grid_Scroll.Reposition();
        view.ResetPosition();
    }

    /// <summary>Drops the rules that no icon could switch off again.</summary>
    public void CheckSpawnDataError(int board)
    {
        if (List_SBL is not [var row, ..])
            return;
        var rules = ConstructManager.Instance.GetBoardData(board).spawncond;
        foreach (var rule in rules.FindAll(rule => !row.List_SB.Exists(icon => icon.Kind == BlockKind.Of(rule))))
        {
            Log.Error($"잘못된 스폰블럭 정보가 데이타에 들어가 있다. Block : {rule.b}, Color : {rule.c}"); // The level has a wrong spawn rule.
            Log.Error("해당 정보는 지워집니다. 저장시 완료됩니다."); // It is erased, for good at the next save.
            EditorNotice.Instance.Tell(TextId.EditorSpawnDropped, $"{rule.b} {rule.c}");
            rules.Remove(rule);
        }
    }

    protected override void Awake()
    {
        Node.AddLowerSheet();
        TypeList = Node.AddList(Types.Select(type => new BlockKind(type).Title), _ => OfferType(), -204, 140, 240)
            .WithTip(TextId.EditorSpawnTypeTip);
        TypeList.Index = 0;
        Node.AddText(TextId.EditorSpawnsNote, EditorKit.Note.Sized(19), -72, 140, 400, 50).AlignLeft();
        var well = Node.AddWell(0, -28, 656, 276);
        view = well.AddScrollList(-8, 0, 624, 264);
        Grid_Scroll = view.Content.Add(new Grid(SpawnBlockList.Width, SpawnBlockList.Height));
        noCellNote = well.AddText(TextId.EditorNoSpawnCell, EditorKit.Caption, 0, 0, 560, 90);
    }

    private void OfferType() => List_SBL.ForEach(row => row.Offer(Types[TypeList.Index]));
}
