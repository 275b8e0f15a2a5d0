/*
 * Numbers the editor's texts, which other code looks up by id through KX_Text or hands to a
 * widget. Some callers name only the first id of a run and add an offset: EditorNames does so for
 * colours and sides, CondRow for the tips of its columns, and SpawnCondPopup for the headings
 * above them. Those runs must stay unbroken and in the order of their enums, or a wrong text
 * appears without any error from the compiler. No two numbers here are alike.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int EditorPainting = 5000;
    public const int EditorErasing = 5001;
    /// <summary>
    /// Takes two arguments, the kind's name and then the detail. EditorNames.Variant uses it only
    /// when there is a detail, and otherwise shows the bare name.
    /// </summary>
    public const int EditorVariant = 5002;
    public const int EditorOneLayer = 5003;
    /// <summary>
    /// Serves every count but 1, so 0 layers is worded by this text too.
    /// </summary>
    public const int EditorLayers = 5004;
    public const int EditorAnyKind = 5005;
    public const int EditorAnyColour = 5006;
    public const int EditorAnyLine = 5007;
    public const int EditorStraight = 5008;
    public const int EditorDiagonal = 5009;
    public const int EditorHoleOpen = 5010;
    public const int EditorHoleClosed = 5011;
    public const int EditorNoFlow = 5012;
    public const int EditorFedFrom = 5013;
    public const int EditorFocus = 5014;
    public const int EditorSwap = 5015;

    // In the order of ColorType, then of CellDir.
    public const int EditorRed = 5020;
    public const int EditorYellow = 5021;
    public const int EditorGreen = 5022;
    public const int EditorBlue = 5023;
    public const int EditorPurple = 5024;
    public const int EditorOrange = 5025;
    /// <summary>
    /// Last of the colour run. EditorNames.Of adds the colour's value to EditorRed, so 3 gives
    /// 5023, EditorBlue, and 6 gives this one; a value of 7 would run on into the sides.
    /// </summary>
    public const int EditorRandomColour = 5026;
    /// <summary>
    /// EditorNames.Of subtracts CellDir.T before it adds the offset, so the top side gives 5027
    /// whatever number T has, and the third side after it gives 5030.
    /// </summary>
    public const int EditorTop = 5027;
    public const int EditorBottom = 5028;
    public const int EditorLeft = 5029;
    public const int EditorRight = 5030;

    // The palette.
    public const int EditorTabBlocks = 5040;
    public const int EditorTabGround = 5041;
    public const int EditorTabObstacles = 5042;
    public const int EditorTabFlow = 5043;
    public const int EditorTabMarks = 5044;
    public const int EditorErase = 5045;
    public const int EditorEraseTip = 5046;
    public const int EditorArrows = 5047;
    public const int EditorArrowsTip = 5048;
    public const int EditorNoteGround = 5049;
    public const int EditorNoteFlow = 5050;
    public const int EditorNoteMarks = 5051;
    public const int EditorHintErase = 5052;
    public const int EditorHintFloor = 5053;
    public const int EditorHintHoleOpen = 5054;
    public const int EditorHintHoleClosed = 5055;
    public const int EditorHintBelt = 5056;
    public const int EditorHintWarp = 5057;
    public const int EditorHintCarpet = 5058;
    public const int EditorHintStele = 5059;
    public const int EditorHintLarge = 5060;
    public const int EditorHintBoss = 5061;
    public const int EditorHintPotions = 5062;
    public const int EditorHintGlass = 5063;
    public const int EditorHintFlow = 5064;
    public const int EditorHintFocus = 5065;
    public const int EditorHintSwap = 5066;

    // The menu.
    public const int EditorLoad = 5080;
    public const int EditorSave = 5081;
    public const int EditorPlay = 5082;
    public const int EditorLevel = 5083;
    public const int EditorMissions = 5084;
    public const int EditorSpawns = 5085;
    public const int EditorRules = 5086;
    public const int EditorBoard = 5087;
    public const int EditorAddBoard = 5088;
    public const int EditorNoBoard = 5089;
    public const int EditorExitTip = 5090;
    public const int EditorFolderTip = 5091;
    public const int EditorLevelTip = 5092;
    public const int EditorPreviousTip = 5093;
    public const int EditorNextTip = 5094;
    public const int EditorLoadTip = 5095;
    public const int EditorSaveTip = 5096;
    public const int EditorPlayTip = 5097;
    public const int EditorLevelPanelTip = 5098;
    public const int EditorMissionsTip = 5099;
    public const int EditorSpawnsTip = 5100;
    public const int EditorRulesTip = 5101;
    public const int EditorAddBoardTip = 5102;
    public const int EditorRemoveBoardTip = 5103;
    public const int EditorLoaded = 5104;
    public const int EditorSaved = 5105;
    public const int EditorNotLoaded = 5106;
    public const int EditorNotLoadedAdvice = 5107;
    public const int EditorNotSaved = 5108;
    public const int EditorNotSavedAdvice = 5109;
    public const int EditorNotPlayable = 5110;
    public const int EditorNotPlayableAdvice = 5111;
    public const int EditorTooManyBoards = 5112;
    /// <summary>
    /// This id and the next lie outside the menu's run of 5080 to 5112, so a new number has to be
    /// checked against them as well.
    /// </summary>
    public const int EditorSettings = 5390;
    public const int EditorFaultAtCell = 5391;

    // The level's properties. The three kinds are in the order of GameContents.
    public const int EditorLevelTitle = 5120;
    public const int EditorMoves = 5121;
    public const int EditorMovesTip = 5122;
    public const int EditorTimeBomb = 5123;
    public const int EditorTimeBombTip = 5124;
    public const int EditorVersion = 5125;
    public const int EditorVersionTip = 5126;
    public const int EditorBooster = 5127;
    public const int EditorBoosterTip = 5128;
    public const int EditorStars = 5129;
    public const int EditorColours = 5130;
    public const int EditorHard = 5131;
    public const int EditorContents = 5132;
    public const int EditorContentsTip = 5133;
    /// <summary>
    /// The three kinds are 5134 to 5136. The next number is taken, so a fourth kind could not
    /// simply follow them.
    /// </summary>
    public const int EditorNormal = 5134;
    public const int EditorTreasure = 5135;
    public const int EditorBoss = 5136;
    public const int EditorPlacement = 5137;
    public const int EditorPlacementTip = 5138;
    public const int EditorPlacementNote = 5139;
    public const int EditorMissionsReplaced = 5140;
    public const int EditorMissionsNote = 5141;
    public const int EditorAuto = 5142;
    public const int EditorTooManyMissions = 5143;
    public const int EditorMysteryButton = 5144;
    public const int EditorMysteryTitle = 5145;
    public const int EditorMysteryCage = 5146;
    public const int EditorMysteryDefault = 5147;
    public const int EditorBack = 5148;

    // Spawning. The four headings and their tips are in the order of SpawnCondType.
    public const int EditorSpawnTypeTip = 5160;
    public const int EditorSpawnsNote = 5161;
    /// <summary>
    /// Shown in place of the rows when the board has no spawn cell.
    /// </summary>
    public const int EditorNoSpawnCell = 5162;
    /// <summary>
    /// Its argument is the erased rule's block and colour, separated by a space.
    /// </summary>
    public const int EditorSpawnDropped = 5163;
    /// <summary>
    /// Shown when a board has neither spawn rules nor action rules; one of either hides it.
    /// </summary>
    public const int EditorNoRule = 5164;
    public const int EditorRulesNote = 5165;
    /// <summary>
    /// SpawnCondPopup adds the column, 0 to 3, to this id. A fifth column would read 5170 and show
    /// the first tip as its heading.
    /// </summary>
    public const int EditorCount = 5166;
    public const int EditorInterval = 5167;
    public const int EditorMax = 5168;
    public const int EditorTotal = 5169;
    /// <summary>
    /// CondRow adds the column to this id, so the box in column 2 gets 5172, EditorMaxTip. Spawn
    /// and action rows share these tips, so ActionCondType has to keep the same order as
    /// SpawnCondType.
    /// </summary>
    public const int EditorCountTip = 5170;
    public const int EditorIntervalTip = 5171;
    public const int EditorMaxTip = 5172;
    public const int EditorTotalTip = 5173;
}
