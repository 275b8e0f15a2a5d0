/*
 * Keeps the folder and number of the edited level, and loads, saves or tries out that level
 * through ConstructManager. Start restores both values from the preferences and loads the level,
 * and the controls change them later. Loading and saving run inside Try, which turns a
 * ContentException into a warning and a false result, so that LevelPlay can stop when the save has
 * failed.
 */
namespace Brisvane.Game.Editor;

/// <summary>The editor's menu: which file is edited, and what is done with it.</summary>
public sealed partial class LevelManager : Singleton<LevelManager>
{
    /// <summary>The folders, inside the data folder, that levels are kept in.</summary>
    public static readonly IReadOnlyList<string> Folders = ["Drafts", "Finished", "Test"];

    public string m_FolderName { get; private set; } = "";

    public int m_Level { get; private set; } = 1;

    private static ConstructManager Cons_Mgr => ConstructManager.Instance;

    private static PreferenceStore Preferences => App.Platform.Preferences;

    private string FileName => DataManager.EditorLevelPath(m_Level, m_FolderName);

    public void Init_LevelFile()
    {
        // A missing or empty preference falls back to the first folder.
        SetSaveFolder(Preferences.GetString(PPKey.LevelFolder) is { Length: > 0 } stored ? stored : Folders[0]);
        // A stored number below 1 is raised to 1, as SetLevel would not take it.
        SetLevel(Math.Max(Preferences.GetInt(PPKey.EditorLevel, fallback: 1), 1));
        LevelInput.Show();
    }

    /// <summary>Takes effect at the next load or save.</summary>
    public void SetSaveFolder(string folder) => Preferences.SetString(PPKey.LevelFolder, SaveFolderList.Value = m_FolderName = folder);

    /// <summary>Takes effect at the next load or save.</summary>
    public void SetLevel(int level)
    {
        // A number below 1 changes nothing but the box, which shows the current level again. From
        // level 1, PreviousLevel asks for 0, so the level stays 1 and MoveTo loads it once more.
        if (level >= 1)
            Preferences.SetInt(PPKey.EditorLevel, m_Level = level);
        else
            LevelInput.Show();
    }

    public void NextLevel() => MoveTo(m_Level + 1);

    public void PreviousLevel() => MoveTo(m_Level - 1);

    public void LevelLoad()
    {
        // Unticked before the load, while the board that the spawn popups belong to is still
        // there.
        Checkbox_MissionInfo.IsOn = Checkbox_SpawnBlock.IsOn = Checkbox_SpawnCond.IsOn = false;
        if (Try(() => Cons_Mgr.LevelLoad(m_Level, m_FolderName), TextId.EditorNotLoaded, TextId.EditorNotLoadedAdvice))
            EditorNotice.Instance.Tell(TextId.EditorLoaded, FileName);
        // This runs after a failed load as well, so the tabs match whatever boards there are.
        Init_BoardBtn(Cons_Mgr.List_LevelBoard.Count);
        SetLevelInfo(Checkbox_LevelInfo.IsOn);
    }

    public void LevelSave() => TrySave();

    /// <summary>Saves the level and tries it out, unless the game would refuse it.</summary>
    public void LevelPlay()
    {
        if (!TrySave())
            return;
        // The check follows the save, so a level with faults is still stored. The pattern matches
        // a list with at least one fault.
        if (LevelValidator.Check(Cons_Mgr.m_DataLv) is [_, ..] faults)
        {
            EditorNotice.Instance.Warn(TextId.EditorNotPlayable, TextId.EditorNotPlayableAdvice, FaultReport.Of(faults));
            return;
        }
        GameDefine.LevelEditorPlay = true;
        App.LoadScene(App.PlayScene);
    }

    public void ExitEditor()
    {
        GameDefine.LevelEditorPlay = false;
        App.LoadScene(App.PlayScene);
    }

    protected override void Start()
    {
        Init_LevelFile();
        LevelLoad();
    }

    /// <summary>
    /// Only a ContentException is caught; any other exception passes on to the caller.
    /// </summary>
    private static bool Try(Action operation, int title, int advice)
    {
        try
        {
            operation();
            return true;
        }
        catch (ContentException trouble)
        {
            Log.Error(trouble.Message);
            EditorNotice.Instance.Warn(title, advice, trouble.Message);
            return false;
        }
    }

    private bool TrySave()
    {
        bool saved = Try(() => Cons_Mgr.LevelSave(m_Level, m_FolderName), TextId.EditorNotSaved, TextId.EditorNotSavedAdvice);
        if (saved)
            EditorNotice.Instance.Tell(TextId.EditorSaved, DataManager.Phone_DataPath + FileName);
        return saved;
    }

    private void MoveTo(int np_level)
    {
        SetLevel(np_level);
        // SetLevel refreshes the box only when it turns a number down, so an accepted one has to
        // be shown here.
        LevelInput.Show();
        LevelLoad();
    }
}
