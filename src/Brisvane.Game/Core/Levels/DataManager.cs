namespace Brisvane.Game.Core;

/// <summary>Where the levels are kept. A file that cannot be used is a <see cref="ContentException"/>.</summary>
public static class DataManager
{
    public const string LevelFolder = "Data/Level";
    public const string SummaryResource = LevelFolder + "/Info/Summary";

    private const string EditorSummaryFile = "Info/Summary.txt";

    private static readonly PerGame<D_Summary> summary = new(LoadSummary);

    /// <summary>The running game's summary, read when it is first needed.</summary>
    public static ref D_Summary Summary => ref summary.Value;

    /// <summary>The data folder as a person would look for it. The editor's folders lie under it.</summary>
    public static string Phone_DataPath => JFileMgr.Folder.Describe("").TrimEnd('/', '\\') + "/";

    public static string LevelResource(int level) => $"{LevelFolder}/{level.ToText()}";

    public static D_Summary LoadSummary() => Checked(JJsonMgr.LoadFromResource<D_Summary>(SummaryResource), Packaged(SummaryResource));

    public static D_Level LoadLevel(int level)
    {
        string resource = LevelResource(level);
        return LevelValidator.Require(JJsonMgr.LoadFromResource<D_Level>(resource), Packaged(resource), LevelUse.Play);
    }

    /// <summary>None when there is no such file. The editor asks for <see cref="LevelUse.Edit"/>, which admits unfinished levels.</summary>
    public static D_Level? LoadEditorLevel(int level, string folder, LevelUse use = LevelUse.Play)
    {
        string path = EditorLevelPath(level, folder);
        return JJsonMgr.LoadFromFile<D_Level>(path) is { } data ? LevelValidator.Require(data, JFileMgr.Folder.Describe(path), use) : null;
    }

    public static void SaveEditorLevel(int level, D_Level data, string folder) => JJsonMgr.SaveToFile(EditorLevelPath(level, folder), data);

    public static D_Summary? LoadEditorSummary(string folder)
    {
        string path = EditorPath(folder, EditorSummaryFile);
        return JJsonMgr.LoadFromFile<D_Summary>(path) is { } data ? Checked(data, JFileMgr.Folder.Describe(path)) : null;
    }

    public static void SaveEditorSummary(D_Summary summary, string folder) =>
        JJsonMgr.SaveToFile(EditorPath(folder, EditorSummaryFile), summary);

    public static string EditorLevelPath(int level, string folder) => EditorPath(folder, level.ToText() + ".txt");

    private static string EditorPath(string folder, string file) => folder.Length == 0 ? file : $"{folder}/{file}";

    private static string Packaged(string resource) => Stage.Current.Host.Content.Describe(resource + ".json");

    private static D_Summary Checked(D_Summary data, string file)
    {
        int[] lengths = [data.List_Version.Count, data.List_Contens.Count, data.List_HardLevel.Count, data.List_Mission.Count];
        if (lengths.Any(length => length != data.LevelCount) || data.List_Mission.Contains(null!))
            throw new ContentException(file, "LevelCount: every list needs one entry for each level");
        return data;
    }
}
