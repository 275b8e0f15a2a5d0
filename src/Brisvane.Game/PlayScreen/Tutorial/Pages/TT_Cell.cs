using System.Text.Json.Serialization;

namespace Brisvane.Game.PlayScreen;

/// <summary>A page that lights some cells, and may have the player swap two of them or double-tap one.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class TT_Cell : Tutorial
{
    /// <summary>The cells as <see cref="TTCell.Parse"/> reads them. Touched cells are lit too.</summary>
    public string lit = "", touch = "";

    /// <summary>The colours that fall next, a letter each.</summary>
    public string seed = "";

    public float[]? box;

    [JsonPropertyName("doubleTap")]
    public bool m_DoubleClick;

    /// <summary>The touched cells come first, in the order in which the finger visits them.</summary>
    [JsonIgnore]
    public List<TTCell> List_TTCell =>
        [.. TTCell.Parse(touch, touch: true).Concat(TTCell.Parse(lit, touch: false)).DistinctBy(cell => (cell.X, cell.Y, cell.Offset))];

    [JsonIgnore]
    public List<TTCell> Touched => List_TTCell.FindAll(cell => cell.Touch);

    /// <summary>Only the move that is shown turns the page. Otherwise any tap does.</summary>
    [JsonIgnore]
    public bool AsksForMove => Touched.Count >= (m_DoubleClick ? 1 : 2);

    [JsonIgnore]
    public List<ColorType> List_Seed => [.. seed.Replace(" ", "").Select(ColourOf)];

    /// <summary>From the middle of the board's area. Without it the box keeps clear of the lit cells by itself.</summary>
    [JsonIgnore]
    public Vector2? m_TalkBox_Pos => PointOf(box);

    protected override string? Fault()
    {
        try
        {
            _ = List_Seed;
            return Touched.Count > (m_DoubleClick ? 1 : 2) ? "\"touch\" names too many cells"
                : m_DoubleClick && !AsksForMove ? "\"doubleTap\" needs a cell in \"touch\""
                : PointFault(nameof(box), box);
        }
        catch (FormatException unreadable)
        {
            return unreadable.Message;
        }
    }

    private static ColorType ColourOf(char letter) => "RYGBPO".IndexOf(letter) is >= 0 and var index
        ? (ColorType)index
        : throw new FormatException($"\"{letter}\" is not a colour: R, Y, G, B, P or O");
}
