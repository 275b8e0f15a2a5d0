/*
 * Builds the small game that the core tests run in. Start puts optional settings on an in-memory
 * disk, adds a ten-level summary to the caller's files and passes the new game to Enter, which
 * loads the save and then adds the managers. Crash restarts a running game and goes through the
 * same Enter, so a test finds the managers in place after either.
 */
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Game.Core;

/// <summary>A game of ten levels that holds only the core's managers.</summary>
internal static class CoreScene
{
    public static TestGame Start(string? settings = null, params (string Path, string? Text)[] content)
    {
        var summary = new D_Summary();
        for (int level = 0; level < 10; level++)
            summary.Add(Level());
        var data = new MemoryFileSystem();
        if (settings != null)
            data.ReplaceText(Settings.FileName, settings);
        var files = content.ToDictionary(file => file.Path, file => file.Text);
        // Set after the caller's files, so it replaces a summary passed in under this path.
        files["Data/Level/Info/Summary.json"] = JJsonMgr.ToJson(summary);
        return Enter(new TestGame(new() { Data = data, Content = files }));
    }

    /// <summary>Starts again with only what has reached the disk.</summary>
    public static void Crash(TestGame game) => Enter(game.Restart(crash: true));

    public static D_Level Level() => new(isNew: true) { movecount = 20, mission = [new(default, 10)], boards = [D_Board.Plain()] };

    private static TestGame Enter(TestGame game) => game.Load(root =>
    {
        Save.Data.TotalLoad();
        D_AppSave.Load();
        root.AddChild(new PreferenceKeeper());
        root.AddChild(new TableDataManager());
        root.AddChild(new SoundManager()).Loading();
    });
}
