/*
 * Builds the level panel's widgets in Awake, with a helper for each kind of row. The widgets'
 * lambdas reach the level through m_Data_Level, which is looked up at each call, so they follow
 * ConstructManager to another level without being rebuilt. Number boxes are gathered in
 * numberBoxes and the other inputs are kept by index or key, which is how ShowLevelInfo finds them
 * to refresh. The mystery popup is created here as well and opens from its button.
 */
namespace Brisvane.Game.Editor;

public sealed partial class LevelInfo
{
    /// <summary>
    /// Left and Right are the x of the two columns' captions. AddNumber tells the columns apart by
    /// comparing with Left, so callers should pass these constants.
    /// </summary>
    private const float Left = -318, Right = 14, FirstX = -150;

    /// <summary>
    /// ShowLevelInfo refreshes the boxes in this list, so a number box that is left out would go on
    /// showing an older value.
    /// </summary>
    private readonly List<NumberBox> numberBoxes = [];
    private Node BoardCreatePos_Root = null!;
    private KX_Text BoardCreatePos_Note = null!;

    public NumberBox Input_MoveCount { get; private set; } = null!;

    public List<NumberBox> Input_Scores { get; } = [];

    public Toggle Checkbox_HardLevel { get; private set; } = null!;

    /// <summary>In the order of <see cref="ColorType"/>.</summary>
    public List<Toggle> Checkbox_Colors { get; } = [];

    public Dictionary<GameContents, Toggle> Checkbox_Contents { get; } = [];

    /// <summary>One for each board from the second on.</summary>
    public List<DropDown> List_BoardCreatePos { get; } = [];

    public KX_Text Comp_Info { get; private set; } = null!;

    public KitButton Btn_Mystery { get; private set; } = null!;

    public MysteryPopup AS_Mystery { get; private set; } = null!;

    protected override void Awake()
    {
        Node.AddUpperSheet(TextId.EditorLevelTitle);
        Input_MoveCount = AddNumber(TextId.EditorMoves, TextId.EditorMovesTip, () => m_Data_Level.movecount, SetMoveCount, Left, 214);
        AddNumber(TextId.EditorTimeBomb, TextId.EditorTimeBombTip, () => m_Data_Level.timebomb, SetTimeBomb, Right, 214);
        AddNumber(TextId.EditorVersion, TextId.EditorVersionTip, () => m_Data_Level.version, SetVersion, Left, 164);
        AddNumber(TextId.EditorBooster, TextId.EditorBoosterTip, () => m_Data_Level.booster, SetBooster, Right, 164);
        BuildScores(y: 110);
        BuildColours(y: 56);

        Node.AddCaption(TextId.EditorHard, Left, 2, 156);
        Checkbox_HardLevel = Node.AddCheckBox(SetHardLevel, FirstX + 20, 2);
        Btn_Mystery = Node.AddButton(nameof(Btn_Mystery), Hue.Purple, TextId.EditorMysteryButton, 166, 0, 304, 54)
            .WithIcon("mystery_yellow");
        BuildContents(y: -56);
        BuildPlacement(y: -108);
        Comp_Info = Node.AddWell(0, -242, 640, 92).AddText("", EditorKit.Caption.Sized(20), 0, 0, 610, 80);

        // It has the same place as this panel, and is built last to lie in front.
        AS_Mystery = Node.AddChild("Mystery", y: -Node.Y).AddChild(new MysteryPopup());
        // The bound value is true, so this button can only open the popup; Btn_Close inside the
        // popup passes false.
        AS_Mystery.SetBtnDelegate_Contents(Btn_Mystery, AS_Mystery.Popup_OnOff, true);
    }

    /// <summary>
    /// The column sets the measures: at Left the caption is 156 wide and the box stands at -150 +
    /// 52 = -98, while at Right these are 190 and 266.
    /// </summary>
    private NumberBox AddNumber(int caption, int tip, Func<int> read, Action<int> write, float x, float y)
    {
        Node.AddCaption(caption, x, y, x == Left ? 156 : 190);
        numberBoxes.Add(Node.AddNumberBox(read, write, x == Left ? FirstX + 52 : 266, y, 104));
        numberBoxes[^1].Input.WithTip(tip);
        return numberBoxes[^1];
    }

    private void BuildScores(float y)
    {
        Node.AddCaption(TextId.EditorStars, Left, y, 156);
        // Each pass has its own star, so the lambdas of the first box stay with score[0]. The
        // level's score must hold at least three entries.
        foreach (int star in Enumerable.Range(0, 3))
        {
            // Steps of 158 give x = -74, 84 and 242; the box lies 14 to the right of that and the
            // star 56 to the left.
            float x = FirstX + 76 + star * 158;
            Input_Scores.Add(Node.AddNumberBox(() => m_Data_Level.score[star], value => SetScore(value, star), x + 14, y, 124));
            Node.AddPicture("icon_star", x - 56, y, 42).Node.AddText((star + 1).ToText(), TextStyles.Count.Sized(20), 0, -1);
        }
        // These boxes are not made by AddNumber, so they have to be added to the refreshed list
        // here.
        numberBoxes.AddRange(Input_Scores);
    }

    private void BuildColours(float y)
    {
        Node.AddCaption(TextId.EditorColours, Left, y, 156);
        // GetSpawnColor_All pairs the boxes with spawncolor by position, while SetSpawnColor
        // writes by the colour's number. The two agree only if the hues are numbered from 0
        // without gaps and are added in that order.
        foreach (var color in Enum.GetValues<ColorType>().Where(color => color.IsHue()))
        {
            var box = Node.AddCheckBox(on => SetSpawnColor(on, color), FirstX + 20 + (int)color * 79, y).WithTip(EditorNames.Of(color));
            Node.AddPicture(new BlockKind(BlockType.Basic, color).Look.Picture, box.Node.X + 37, y, 36);
            Checkbox_Colors.Add(box);
        }
    }

    private void BuildContents(float y)
    {
        Node.AddCaption(TextId.EditorContents, Left, y, 156);
        var group = new RadioGroup();
        foreach (var contents in Enum.GetValues<GameContents>())
        {
            // The number of the contents picks both text and place: value 2 reads the text
            // EditorNormal + 2 and stands at -74 + 316 = 242. The text ids must therefore follow
            // the order of GameContents.
            var chip = Node.AddChip(KX_Text.Get(TextId.EditorNormal + (int)contents), FirstX + 76 + (int)contents * 158, y, 152, 48, group);
            // The handler hears of a chip going off too, and SetContens ignores that call.
            chip.Changed += on => SetContens(on, contents);
            Checkbox_Contents[contents] = chip.WithTip(TextId.EditorContentsTip);
        }
    }

    private void BuildPlacement(float y)
    {
        // The row hangs on a node of its own, so that BoardCreatePos_Show can hide caption, note
        // and lists together.
        BoardCreatePos_Root = Node.AddChild("Placement", y: y);
        BoardCreatePos_Root.AddCaption(TextId.EditorPlacement, Left, 0, 156);
        BoardCreatePos_Note = BoardCreatePos_Root.AddText(TextId.EditorPlacementNote, EditorKit.Note, FirstX, 0, 470).AlignLeft();
        // Taking R + 1 names keeps the sides up to R, which needs CellDir to number them from 0
        // without gaps. SetBoardCreatePos parses the chosen name back, so the names must stay
        // those of the enum.
        string[] sides = [.. Enum.GetNames<CellDir>().Take((int)CellDir.R + 1)];
        foreach (int index in Enumerable.Range(0, ConstructManager.MaxBoards - 1))
        {
            // Four lists go in a row: index 5 becomes row 1, column 1, at x = 119 - 82 = 37 and y
            // = -48.
            var (row, column) = Math.DivRem(index, 4);
            var list = BoardCreatePos_Root.AddList(sides, side => SetBoardCreatePos(side, index), column * 119 - 82, row * -48, 88);
            // Index 0 stands for the second board, so its label is 2.
            list.Node.AddText((index + 2).ToText(), EditorKit.Caption, -57, 0);
            List_BoardCreatePos.Add(list.WithTip(TextId.EditorPlacementTip));
        }
    }
}
