/*
 * Checks the way from program start to the title and on to the first room: terms, language,
 * damaged files, return days, adverts, the loading picture and the offer of a new version. Most
 * tests build a TestGame with changed data, culture or platform services and run it to the title
 * or to the first popup. Restarts on the same data show what was remembered. Browser and Server
 * stand in for the system's browser and connection, so links are recorded and the version file is
 * a fixed text.
 */
using System.Globalization;
using Brisvane.Desktop.Services;
using Brisvane.Engine.Scenes;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Game.Services;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Game.Core;

public sealed class StartupTests
{
    [Fact]
    public void The_terms_link_to_their_pages_and_come_at_every_start_until_they_are_accepted()
    {
        var browser = new Browser();
        using var game = Start(new(new() { Platform = platform => platform with { Browser = browser } }));
        Assert.True(GameManager.Instance.IsFirstDay);
        Assert.Null(game.FindButton("Btn_Play"));
        game.Tap(TextId.TermsLink).Tap(TextId.PrivacyLink).Back();
        Assert.Equal(["Pages/terms-of-service.html", "Pages/privacy-policy.html"], browser.Opened);
        // The links open pages packaged with the game, so each must exist in its content.
        Assert.All(browser.Opened, page => Assert.True(game.Stage.Host.Content.FileExists(page)));

        // The terms were not accepted in the first run, so the button must be there again. After
        // the crash the title can be started at once, which shows that the acceptance had reached
        // the disk.
        Start(game.Restart()).Tap(TextId.TermsAccept);
        Start(game.Restart(crash: true)).Tap(TextId.TitleStart);
        Assert.Equal((GameScene.Room, false), (GameManager.Instance.m_GameScene, GameManager.Instance.IsFirstDay));
    }

    /// <summary>
    /// Chinese is split by region or script, a language the game lacks becomes English, and Austria
    /// counts as European although the language is plain German.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", Language.PT, false)]
    [InlineData("zh-TW", Language.ZH_TW, false)]
    [InlineData("zh-Hans-CN", Language.ZH_CN, false)]
    [InlineData("ar-EG", Language.EN, false)]
    [InlineData("de-AT", Language.DE, true)]
    public void The_first_start_takes_the_language_and_region_of_the_system(string culture, Language language, bool european)
    {
        using var game = Start(new(new() { Culture = CultureInfo.GetCultureInfo(culture) }));
        Assert.Equal((language, european), (Languages.Current, GameManager.Instance.ShowGDPR()));
    }

    [Fact]
    public void A_summary_that_cannot_be_read_ends_the_program_with_its_name()
    {
        var damaged = new Dictionary<string, string?> { ["Data/Level/Info/Summary.json"] = "{ nonsense" };
        using var game = new TestGame(new() { Content = damaged });
        // The game never gets to a title here, so the test waits for the exit code instead.
        game.Until(() => game.Window.ExitCode != null);
        Assert.Equal(1, game.Window.ExitCode);
        Assert.Contains("Summary.json", game.Window.ExitMessage);
    }

    [Fact]
    public void The_player_hears_of_a_save_that_was_set_aside()
    {
        var data = new MemoryFileSystem();
        // A torn preference file is in place before the first start. The game must report it by
        // name and still reach the title once the message is closed.
        data.Write(PreferenceStore.FileName, "{ torn"u8);
        using var game = new TestGame(new() { Data = data }).ToTitle().WaitForPopup();
        Assert.Contains(game.Texts, text => text.Contains(PreferenceStore.FileName));
        Assert.NotNull(game.Tap(TextId.Ok).FindButton("Btn_Play"));
    }

    [Fact]
    public void Returns_are_counted_one_step_at_a_start()
    {
        using var game = new TestGame().ToTitle();
        // Moves the clock, starts again and reads the counter. Time adds up from call to call, so
        // the order of the days matters.
        int After(double days)
        {
            game.Clock.Advance(TimeSpan.FromDays(days));
            game.Restart().ToTitle();
            return Save.Data.GetRetentionDay();
        }
        // The steps are 0, 1, 2, 3 and 7. At 3.9 days in total the counter may be 3, but it takes
        // three starts to climb there. It waits at 3 on 6.9 days, reaches 7 on 7.9 and goes no
        // higher on 37.9.
        Assert.Equal([0, 1, 2, 3, 3, 7, 7], new[] { .9, 3, 0, 0, 3, 1, 30 }.Select(After));
    }

    [Theory]
    [InlineData(9, "----")]
    [InlineData(10, "-A-A")]
    public void From_level_ten_every_second_exit_shows_an_advert(int level, string expected)
    {
        using var game = new TestGame().ToTitle(save => save.SetCurrentLevel(level));
        // One call for each expected character. At level 10 the first exit is free and the second
        // shows an advert; at level 9 four exits in a row stay free.
        Assert.Equal(expected, string.Concat(expected.Select(_ => GameManager.Instance.CheckAdsShow() ? 'A' : '-')));
    }

    [Fact]
    public void The_screen_changes_behind_a_loading_picture_that_takes_all_input()
    {
        using var game = new TestGame().ToTitle();
        var title = UIManager.Instance.List_UI[0].Node;
        GameManager.Instance.SetGameScene(GameScene.Room, loading: true);
        // Back would normally be answered on the title; while loading it must open no popup.
        Assert.Null(game.Back().TopPopup);
        Assert.Null(game.Seconds(.5).FindButton("Btn_Play"));
        // After half a second the old screen is still active under the picture. By 0.7 s both must
        // be gone.
        Assert.True(title.Active && UILoading.Instance.m_IsFLoading);
        game.Seconds(.2);
        Assert.False(title.Active || UILoading.Instance.m_IsFLoading);
    }

    /// <summary>
    /// Only a higher version code with a web address is offered. The other rows fail on an old
    /// code, a file address and a text that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("""{ "VersionCode": 999, "VersionName": "9.9", "Url": "https://example.org/get" }""", true)]
    [InlineData("""{ "VersionCode": 1, "Url": "https://example.org/get" }""", false)]
    [InlineData("""{ "VersionCode": 999, "Url": "file:///bin/sh" }""", false)]
    [InlineData("<html>", false)]
    public void A_newer_version_is_offered_as_a_web_link_only(string versionFile, bool offered)
    {
        var (data, browser) = (new MemoryFileSystem(), new Browser());
        // The settings name the address to ask; Server answers with the row's text whatever the
        // address.
        data.Write(Settings.FileName, """{ "VersionFile": "https://example.org/version.json" }"""u8);
        using var game = new TestGame(new()
        {
            Data = data,
            Platform = platform => platform with { Browser = browser, Connection = new Server(versionFile) },
        }).ToTitle().WaitForPopup();
        Assert.Equal(offered ? 1 : 0, UIPopup.Instance.List_Overlay.Count);
        if (!offered)
            return;
        game.Tap(TextId.UpdateGet);
        Assert.Equal(["https://example.org/get"], browser.Opened);
    }

    [Fact]
    public async Task The_desktop_reads_a_version_file_and_gives_up_quietly_on_one_that_is_not_there()
    {
        var connection = new SystemConnection(new RecordingLog());
        string file = Path.GetTempFileName();
        await File.WriteAllTextAsync(file, "{}");
        Assert.Equal("{}", await connection.ReadText(new(file)));
        File.Delete(file);
        Assert.Null(await connection.ReadText(new(file)));
        // A refused connection must end in null like a missing file, not in an exception.
        Assert.Null(await connection.ReadText(new("http://127.0.0.1:1/version.json")));
    }

    [Fact]
    public void A_stored_value_out_of_range_goes_back_to_its_default_and_the_rest_is_kept()
    {
        // Spoils three values next to sound ones: level 0, a day beyond any date and a jigsaw
        // piece with s = 99. Of the pieces only the bad one is dropped, and the gold is untouched.
        using var game = new TestGame().ToTitle(save =>
        {
            save.SetGold(70);
            save.SetCurrentLevel(0);
            save.SetDayMissionDay(long.MaxValue);
            save.SetList_JigsawPiece([new() { s = 1, i = 3 }, new() { s = 99, i = 3 }]);
        });

        var kept = Save.Data;
        Assert.Equal((70, 1, Brisvane.Engine.Clock.Today.Ticks), (kept.GetGold(), kept.GetCurrentLevel(load: true), kept.GetDayMissionDay()));
        Assert.Equal([new() { s = 1, i = 3 }], kept.GetList_JigsawPiece());
        Assert.Equal(2, game.Log.Errors.Count);
    }

    /// <summary>
    /// Before the manager exists the comparison is null == false, which is false, so the wait goes
    /// on until loading has begun and ended.
    /// </summary>
    private static TestGame Start(TestGame game) =>
        game.Until(() => Singleton<GameManager>.InstanceOrNull?.IsLoading == false).WaitForPopup();

    private sealed class Browser : IBrowser
    {
        public List<string> Opened { get; } = [];

        /// <summary>
        /// Web addresses and packaged pages land in the same list, in the order they were opened.
        /// </summary>
        public bool Open(Uri address) => OpenPackaged(address.AbsoluteUri);

        public bool OpenPackaged(string page)
        {
            Opened.Add(page);
            return true;
        }
    }

    private sealed class Server(string text) : IConnection
    {
        public bool IsOnline => true;

        public Task<string?> ReadText(Uri address) => Task.FromResult<string?>(text);
    }
}
