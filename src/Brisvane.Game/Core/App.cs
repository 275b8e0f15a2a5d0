namespace Brisvane.Game.Core;

/// <summary>The way into the game, and its three scenes.</summary>
public static class App
{
    public const string LogoScene = "LogoScene";
    public const string PlayScene = "PlayScene";
    public const string LevelScene = "LevelScene";

    private static readonly PerGame<Platform> platform = new();
    private static readonly PerGame<Platform?> sandbox = new();

    public static Platform Platform => sandbox.Value ?? platform.Value;

    /// <summary>Starts a game on this thread. The host ticks the stage and disposes of it.</summary>
    /// <exception cref="ContentException">A setting is unusable.</exception>
    public static Stage Start(Host host, Platform platform)
    {
        var cipher = new SaveCipher(platform.Settings);
        var stage = new Stage(host);
        App.platform.Value = platform;
        SecurityPlayerPrefs.Cipher = cipher;
        LoadScene(platform.Editor ? LevelScene : LogoScene);
        return stage;
    }

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void LoadScene(string name) => Stage.Current.LoadScene(root =>
    {
        UseSandbox(name == PlayScene && GameDefine.LevelEditorPlay);
        root.AddChild(new PreferenceKeeper());
        Build(name, root);
    });

    private static void UseSandbox(bool testPlay)
    {
        // The model in memory holds whatever the last test won and spent.
        if (sandbox.Value != null)
            Save.Data = new();
        sandbox.Value = testPlay ? TestPlay.Sandbox(platform.Value) : null;
    }

    private static void Build(string scene, Node root)
    {
        switch (scene)
        {
            case LogoScene:
                UIManager.CreateRoot(root).AddChild(new LogoManager());
                break;
            case PlayScene:
                PlaySceneBuilder.Build(root);
                break;
            case LevelScene:
                EditorSceneBuilder.Build(root);
                break;
            default:
                throw new ArgumentException($"There is no scene named \"{scene}\".", nameof(scene));
        }
    }
}
