/*
 * Builds the editor's menu: a bar at the top with a file row and a row of panel chips, a column of
 * board tabs beside the canvas, and the four panels. Awake connects the controls to the manager's
 * own methods and keeps them in properties, through which those methods later read and set them.
 * It has to run before Start, which loads a level and already writes to these controls.
 */
namespace Brisvane.Game.Editor;

public sealed partial class LevelManager
{
    /// <summary>
    /// Heights count down from the top edge. The bar covers 0 to −134, and rows 54 high around −35
    /// and −95 cover −8 to −62 and −68 to −122, which leaves 6 between them.
    /// </summary>
    private const float BarHeight = 134, FileRow = -35, PanelRow = -95, RowHeight = 54;
    private const float TabX = -324, TabStep = 54;

    /// <summary>
    /// Covers the board's place while there is no board; ShowTabs switches it.
    /// </summary>
    private Node noBoardNote = null!;

    public DropDown SaveFolderList { get; private set; } = null!;

    public NumberBox LevelInput { get; private set; } = null!;

    public Button Btn_Previous { get; private set; } = null!;

    public Button Btn_Next { get; private set; } = null!;

    public KitButton Btn_Load { get; private set; } = null!;

    public KitButton Btn_Save { get; private set; } = null!;

    /// <summary>
    /// In board order, so an index here is also one into List_LevelBoard. It holds MaxBoards tabs,
    /// and those without a board are inactive.
    /// </summary>
    public List<Toggle> List_Btn_Board { get; } = [];

    public Toggle Checkbox_LevelInfo { get; private set; } = null!;

    public Toggle Checkbox_MissionInfo { get; private set; } = null!;

    public Toggle Checkbox_SpawnBlock { get; private set; } = null!;

    public Toggle Checkbox_SpawnCond { get; private set; } = null!;

    public LevelInfo LevelInfo { get; private set; } = null!;

    public MissionInfo MissionInfo { get; private set; } = null!;

    public SpawnBlockPopup SpawnBlockPopup { get; private set; } = null!;

    public SpawnCondPopup SpawnCond { get; private set; } = null!;

    protected override void Awake()
    {
        var bar = Node.AddAnchor(AnchorSide.Top);
        bar.AddPlate("bar_teal", 0, -BarHeight / 2, GameDefine.GameSize_Width, BarHeight).FullWidth();
        BuildFileRow(bar.AddChild("File", y: FileRow));
        Init_LevelMenu(bar.AddChild("Panels", y: PanelRow));
        Init_LevelBoard(Node.AddChild("Boards", y: EditorLayout.UpperY));

        LevelInfo = Node.AddChild(new LevelInfo());
        MissionInfo = Node.AddChild(new MissionInfo());
        SpawnBlockPopup = Node.AddChild(new SpawnBlockPopup());
        SpawnCond = Node.AddChild(new SpawnCondPopup());
    }

    private void BuildFileRow(Node row)
    {
        row.AddRoundButton(Hue.Red, "glyph_exit", ExitEditor, -324, 0, RowHeight).WithTip(TextId.EditorExitTip);
        SaveFolderList = row.AddList(Folders, SetSaveFolder, -216, 0, 146, 48).WithTip(TextId.EditorFolderTip);
        Btn_Previous = row.AddRoundButton(Hue.Indigo, "glyph_back", PreviousLevel, -111, 0, 48)
            .Named(nameof(Btn_Previous)).WithTip(TextId.EditorPreviousTip);
        row.AddText(TextId.EditorLevel, TextStyles.On(Hue.Teal, 23), -51, 1, 62);
        // The box reads the level through the first delegate, so Show can put the current number
        // back after SetLevel has turned one down.
        LevelInput = new(row.AddInput(26, 0, 84, 48, textSize: 25).WithTip(TextId.EditorLevelTip), () => m_Level, SetLevel);
        Btn_Next = row.AddRoundButton(Hue.Indigo, "glyph_next", NextLevel, 98, 0, 48).Named(nameof(Btn_Next)).WithTip(TextId.EditorNextTip);
        Btn_Load = row.AddButton(Hue.Blue, TextId.EditorLoad, LevelLoad, 184, 0, 108, RowHeight)
            .Named(nameof(Btn_Load)).WithTip(TextId.EditorLoadTip);
        Btn_Save = row.AddButton(Hue.Orange, TextId.EditorSave, LevelSave, 296, 0, 108, RowHeight)
            .Named(nameof(Btn_Save)).WithTip(TextId.EditorSaveTip);
    }

    private void Init_LevelMenu(Node row)
    {
        Checkbox_LevelInfo = AddPanelChip(0, TextId.EditorSettings, TextId.EditorLevelPanelTip, SetLevelInfo);
        Checkbox_MissionInfo = AddPanelChip(1, TextId.EditorMissions, TextId.EditorMissionsTip, SetMissionInfo);
        Checkbox_SpawnBlock = AddPanelChip(2, TextId.EditorSpawns, TextId.EditorSpawnsTip, SetSpawnBlockPopup);
        Checkbox_SpawnCond = AddPanelChip(3, TextId.EditorRules, TextId.EditorRulesTip, SetSpawnCondPopup);
        row.AddButton(Hue.Green, TextId.EditorPlay, LevelPlay, 274, 0, 152, RowHeight).WithIcon("glyph_play").WithTip(TextId.EditorPlayTip);

        // Chips are 132 wide and 136 apart, so their centres lie at −285, −149, −13 and 123, and
        // the last ends at 189, just before the play button's left edge at 198.
        Toggle AddPanelChip(int place, int caption, int tip, Action<bool> changed)
        {
            var chip = row.AddChip(KX_Text.Get(caption), -285 + place * 136, 0, 132, 50).WithTip(tip);
            // Listening to Changed rather than to a click lets a chip that is unticked by code
            // close its panel too, which is how opening one panel closes the other of its pair.
            chip.Changed += changed;
            return chip;
        }
    }

    private void Init_LevelBoard(Node area)
    {
        area.AddRoundButton(Hue.Green, "glyph_plus", BoardAdd, TabX, 282, RowHeight).WithTip(TextId.EditorAddBoardTip);
        area.AddRoundButton(Hue.Berry, "glyph_minus", BoardMinus, TabX, -282, RowHeight).WithTip(TextId.EditorRemoveBoardTip);
        var tabs = new RadioGroup();
        foreach (int index in Enumerable.Range(0, ConstructManager.MaxBoards))
        {
            string number = (index + 1).ToText();
            // Tabs run downwards 58 apart: the first lies at 210, the second at 152, the third at
            // 94.
            var tab = area.AddChild(new Toggle(TabStep, TabStep) { Group = tabs }, TabX, 210 - index * (TabStep + 4));
            tab.Node.AddPicture("slot", 0, 0, TabStep);
            tab.Mark = tab.Node.AddPicture("slot_selected", 0, 0, TabStep).Node;
            tab.Node.AddText(number, TextStyles.Light.Sized(27), 0, 1);
            // The loop variable is a new one in each turn, so each handler keeps the index of its
            // own tab.
            tab.Clicked += () => SelectBoard(index);
            List_Btn_Board.Add(tab.WithTip(KX_Text.Get(TextId.EditorBoard, number)));
        }

        const float side = GameDefine.Cell_X_Cnt * EditorLayout.CellSize;
        // As wide as a full row of cells and just as high, the note lies where the board would be.
        noBoardNote = area.AddWell(EditorLayout.BoardX, 0, side, side, dark: true);
        noBoardNote.AddText(TextId.EditorNoBoard, TextStyles.BodyOnDark, 0, 90, 480, 130);
        // With no boards, BoardAdd works with index 0, so this button makes the first board, and
        // ShowTabs then hides the note.
        noBoardNote.AddButton(Hue.Green, TextId.EditorAddBoard, BoardAdd, 0, -60, 340, 96);
    }
}
