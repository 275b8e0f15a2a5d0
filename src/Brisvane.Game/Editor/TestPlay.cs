namespace Brisvane.Game.Editor;

/// <summary>Keeps the trying out of a level from leaving any trace on the player's progress.</summary>
public static class TestPlay
{
    /// <summary>What the game is handed for a test: the same, but with a copy of the save that is never written anywhere.</summary>
    public static Platform Sandbox(Platform real) => real with { Preferences = real.Preferences.CopyInMemory() };

    /// <summary>Start-up is over: straight to the level's booster popup.</summary>
    public static void Begin()
    {
        GameManager.Instance.SetGameScene(GameScene.Play);
        UIPlay.Instance.Btn_T_Start();
    }

    /// <summary>Where the services keep their records. In a test, nobody is signed in or owed a purchase.</summary>
    public static IFileSystem RecordsFolder() => GameDefine.LevelEditorPlay ? new MemoryFileSystem() : Stage.Current.Host.Data;
}
