/*
 * Creates a MissionUnit for each MissionType in the order of the enum, set out in columns of
 * eleven. It works out the unit's name, usually that of the matching block or panel, and the text
 * for an unticked mission, which is EditorAuto for types that the game counts by itself. From then
 * on the units read and write the level's missions without this class.
 */
using static Brisvane.Game.Turn.MissionType;

namespace Brisvane.Game.Editor;

/// <summary>The panel with a row for every type of mission.</summary>
public sealed class MissionInfo : Component
{
    private const int Rows = 11;

    public List<MissionUnit> List_MissionUnit { get; } = [];

    protected override void Awake()
    {
        Node.AddUpperSheet(TextId.EditorMissions);
        Node.AddText(TextId.EditorMissionsNote, EditorKit.Note, 0, 233, 640, 40);
        foreach (var (i, type) in Enum.GetValues<MissionType>().Index())
        {
            string defaultText = CountsItself(type) ? KX_Text.Get(TextId.EditorAuto) : "";
            // Columns are filled downwards: i = 12 gives column 1 and row 1, at y = 194 - 46 =
            // 148.
            var (x, y) = (Kit.Spread(i / Rows, 4, 166), 194 - i % Rows * 46);
            List_MissionUnit.Add(Node.AddChild(new MissionUnit(type, NameOf(type), defaultText), x, y));
        }
    }

    /// <summary>The game adds what it finds on the boards to the mission's count.</summary>
    private static bool CountsItself(MissionType type) => type is BombBox or Wafer or Jam or Chocolate or Stele or >= Wall;

    /// <summary>
    /// The order of the arms matters, since the range tests rest on the enum's numbers and special
    /// names must be caught before the general arms. Those parse the type's name as a BlockType
    /// below Bread and as a PanelType from there on, so a new type needs a matching name or an arm
    /// of its own, or Enum.Parse throws.
    /// </summary>
    private static string NameOf(MissionType type) => type switch
    {
        <= Orange => new BlockKind(BlockType.Basic, (ColorType)type).Title,
        >= Food_1 and <= Food_4 => new BlockKind(BlockType.Food, (ColorType)(type - Food_1)).Title,
        Line => KX_Text.Get(TextId.EditorAnyLine),
        Cross => new BlockKind(BlockType.LineC).Title,
        FCBox => new BlockKind(BlockType.FirecrackerBox).Title,
        Cauldron => KX_Text.Get(PieceNames.Of(PanelType.WitchCauldron).Name),
        // The others are called what their piece is.
        < Bread => new BlockKind(Enum.Parse<BlockType>(type.ToString())).Title,
        _ => KX_Text.Get(PieceNames.Of(Enum.Parse<PanelType>(type.ToString())).Name),
    };
}
