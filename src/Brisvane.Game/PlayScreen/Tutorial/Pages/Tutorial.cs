using System.Text.Json.Serialization;

namespace Brisvane.Game.PlayScreen;

public enum TuToType { Talk = 0, Cell = 1, UI = 2 }

/// <summary>A page of a level's tutorial, as docs/tutorials.md describes it.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(TT_Talk), "talk")]
[JsonDerivedType(typeof(TT_Cell), "board")]
[JsonDerivedType(typeof(TT_UI), "control")]
public class Tutorial
{
    public const string Folder = "Data/Tutorial";

    /// <summary>The "level" whose pages are shown in the booster popup.</summary>
    public const int BoosterPopupLevel = 0;

    [JsonPropertyName("board")]
    public int m_Board;

    [JsonPropertyName("text")]
    public int m_TableTextIndex;

    [JsonPropertyName("hideSkip")]
    public bool m_Skip_Hide;

    [JsonIgnore]
    public TuToType m_Type => this switch { TT_Talk => TuToType.Talk, TT_Cell => TuToType.Cell, _ => TuToType.UI };

    public static string FileOf(int level) => $"{Folder}/{level.ToText()}.json";

    /// <summary>A level's pages in the order of play; none for a level without a file.</summary>
    /// <exception cref="ContentException">The file is not a list of sound pages.</exception>
    public static List<Tutorial> Load(IFileSystem content, int level)
    {
        string file = FileOf(level);
        var pages = content.FileExists(file) ? JJsonMgr.Load<List<Tutorial>>(content, file) : [];
        foreach (var (index, page) in pages.Index())
        {
            if ((page == null ? "is empty" : page.Fault()) is { } fault)
                throw new ContentException(content.Describe(file), $"page {index + 1}: {fault}");
        }

        return pages;
    }

    /// <summary>What keeps the page from being shown on any level, if anything does.</summary>
    protected virtual string? Fault() => "must begin with its \"kind\": talk, board or control";

    protected static Vector2? PointOf(float[]? pair) => pair is [var x, var y] ? new(x, y) : null;

    protected static string? PointFault(string field, float[]? pair) => pair is null or [_, _] ? null : $"\"{field}\" must be [x, y]";
}
