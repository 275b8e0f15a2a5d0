/*
 * Moves saves between games through a temporary folder that plays the cloud. Computer builds a
 * game with its own in-memory disk whose settings point at that folder, so two games in one test
 * act as two computers sharing one slot. CloudSave and CloudLoad only start the work; AssertNotice
 * then runs frames until the spinner goes and looks for the message. The tests reach the current
 * game through static members such as Save.Data, so the first computer is disposed before the
 * second starts.
 */
using System.Text;
using System.Text.Json;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Game.Services;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Game.Services;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees a slot that
    /// another one left; Dispose removes the folder afterwards.
    /// </summary>
    private readonly DirectoryInfo cloud = Directory.CreateTempSubdirectory("brisvane-cloud");

    private string Slot => Path.Combine(cloud.FullName, SocialManager.CloudSlot + CloudFolder.Extension);

    public void Dispose() => cloud.Delete(recursive: true);

    /// <summary>
    /// The second computer starts with more progress, 30 levels, and another purchase. After the
    /// load level 25 is current and its best score is 0 instead of 25,000, which shows that the
    /// loaded save replaces the local one and is not merged with it.
    /// </summary>
    [Fact]
    public void Progress_travels_from_one_data_folder_to_another()
    {
        using (var home = Computer(save => Progress(save, levels: 24)))
        {
            SocialManager.Instance.AchievementCheck(AchievementType.Level, 24);
            home.Buy(ProductItem.PackageBeginner);
            SocialManager.Instance.CloudSave();
            // The purchase has raised this flag, and starting the save does not lower it; it falls
            // only by the time the notice is shown.
            Assert.True(D_AppSave.GetInAppCloudSave());
            AssertNotice(home, TextId.CloudSaved);
            Assert.False(D_AppSave.GetInAppCloudSave());
        }

        using var away = Computer(save => Progress(save, levels: 30)).Buy(ProductItem.Gold3);
        SocialManager.Instance.CloudLoad();
        AssertNotice(away, TextId.CloudLoaded);
        AssertArrived();
        // A crash gives the game no orderly exit, so the second check proves that the load had
        // already reached the disk.
        away.ClosePopups().Restart(crash: true).ToTitle();
        AssertArrived();
        SocialManager.Instance.ShowAchievementsUI();
        Assert.Contains("1 of 29 unlocked", away.Texts);

        static void AssertArrived()
        {
            var save = Save.Data;
            Assert.Equal((25, 24_000, 0), (save.GetCurrentLevel(), save.GetLSD(24).BestScore, save.GetLSD(25).BestScore));
            Assert.Equal((ProductListing.Row(ProductItem.PackageBeginner).gold, true), (save.GetGold(), save.GetBuyPackBgn()));
            Assert.Equal((50, false), (SocialManager.Instance.AchValue_Level, D_AppSave.GetInAppCloudSave()));
        }
    }

    /// <summary>
    /// In order: no slot at all, JSON cut off in the middle, JSON without its fields, a sound
    /// envelope around text that is no save, and one around a save at level 900 where the summary
    /// has 40 levels. A slot that does not exist still gives the failure notice, but with the
    /// status Success.
    /// </summary>
    [Theory]
    [InlineData(null, null, "Success")]
    [InlineData("{ \"Description\": \"cut sho", null, "BadInputError")]
    [InlineData("{}", null, "BadInputError")]
    [InlineData(null, "not a save", "BadInputError")]
    [InlineData(null, "{ \"CurrentLevel\": 900 }", "BadInputError")]
    public void A_missing_or_damaged_slot_changes_nothing(string? file, string? payload, string status)
    {
        file ??= payload == null ? null : JsonSerializer.Serialize(new SavedGameContent("", default, Encoding.UTF8.GetBytes(payload)));
        if (file != null)
            File.WriteAllText(Slot, file);
        using var game = Computer(save => Progress(save, levels: 3)).Buy(ProductItem.Gold1);
        // The image is the save in memory and the stored bytes are the preferences on disk; the
        // second is compared after a restart, so a late write would show as well.
        byte[] before = Save.Data.ToCloudImage(), stored = game.Data.Read(PreferenceStore.FileName);

        SocialManager.Instance.CloudLoad();

        AssertNotice(game, TextId.CloudLoadFailed, status);
        Assert.Equal(before, Save.Data.ToCloudImage());
        Assert.Equal(stored, game.Restart().Data.Read(PreferenceStore.FileName));
    }

    [Fact]
    public void A_save_that_cannot_be_written_says_so_and_leaves_the_purchase_unsaved()
    {
        using var game = Computer(_ => { }).Buy(ProductItem.Gold1);
        // A directory that bears the slot's name makes it impossible to write a file there.
        Directory.CreateDirectory(Slot);

        SocialManager.Instance.CloudSave();

        AssertNotice(game, TextId.CloudSaveFailed, "InternalError");
        Assert.True(D_AppSave.GetInAppCloudSave());
    }

    /// <summary>
    /// Finishes the levels from 1 up to the given one and makes the next one current: 24 gives
    /// current level 25 and a best score of 24,000 on level 24.
    /// </summary>
    private static void Progress(D_GameSave save, int levels)
    {
        save.SetCurrentLevel(levels + 1);
        for (int level = 1; level <= levels; level++)
            save.SetLSD(level, new() { Version = 1, BestScore = level * 1000, BestStar = 2 });
    }

    /// <summary>
    /// Call this directly after starting a save or load, before any frame runs, because it first
    /// requires the spinner to be up.
    /// </summary>
    private static void AssertNotice(TestGame game, int text, string? status = null)
    {
        Assert.True(UILoading.Instance.m_IsDLoading);
        game.Until(() => !UILoading.Instance.m_IsDLoading);
        Assert.Contains(KX_Text.Get(text, status), game.Texts);
    }

    /// <summary>
    /// The settings must be on the disk before the game is made, as they name the cloud folder. The
    /// summary holds 40 levels so that the progress used here, up to level 31, lies within it.
    /// Signing in comes last and is needed for the cloud calls to start.
    /// </summary>
    private TestGame Computer(Action<D_GameSave> prepare)
    {
        var data = new MemoryFileSystem();
        data.ReplaceText(Settings.FileName, JsonSerializer.Serialize(new { CloudFolder = cloud.FullName }));
        var summary = new D_Summary();
        for (int level = 0; level < 40; level++)
            summary.Add(Core.CoreScene.Level());
        var content = new Dictionary<string, string?> { ["Data/Level/Info/Summary.json"] = JJsonMgr.ToJson(summary) };
        return new TestGame(new() { Data = data, Content = content }).ToTitle(prepare).SignIn();
    }
}
