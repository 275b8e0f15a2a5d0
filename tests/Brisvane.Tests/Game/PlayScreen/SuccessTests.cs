/*
 * Checks what a won level stores and pays, and where the buttons of the success popup lead. A test
 * enters a level through Lobby and Offer, and Win makes the single winning swap and waits for the
 * popup. What a win pays depends on the kind of play: a first clear pays gems and pass stars, a
 * poorer replay nothing, and a quest pays gems but leaves the level records alone.
 */
using Brisvane.Game.Core;
using Brisvane.Game.PlayScreen;
using Brisvane.Game.Services;
using Brisvane.Game.Turn;
using Brisvane.Game.UI;

namespace Brisvane.Tests.Game.PlayScreen;

public sealed class SuccessTests : LevelPopupTest
{
    /// <summary>
    /// Three stars bring 5 gems and a hard level 5 more, so both together give 10. Pass stars equal
    /// the stars won, doubled on a hard level.
    /// </summary>
    [Theory]
    [InlineData(ThreeStars, Normal, 3, 5, 3)]
    [InlineData(OneStar, Normal, 1, 0, 1)]
    [InlineData(ThreeStars, Hard, 3, 10, 6)]
    [InlineData(OneStar, Hard, 1, 5, 2)]
    public void A_first_clear_is_on_the_disk_when_its_popup_shows(string sketch, int level, int stars, int gems, int passStars)
    {
        using var game = Lobby(sketch, level, prepare: save => save.SetLuckyBooster_Bonus(4)).Offer(level).PressPlay();
        Assert.Contains($"+{gems}", Win(game).Seconds(4).Texts);
        Assert.Equal((1, 1), (Sent(game, "progress"), Sent(game, "clear")));
        int score = game.Missions.m_TotalScore;

        // No button of the popup has been pressed yet, so the crash shows whether the win was
        // saved before the player leaves it.
        game.Restart(crash: true).ToTitle();
        var save = Save.Data;
        // The lucky booster bonus was set to 4 beforehand, so the 0 shows that a win resets it.
        Assert.Equal((level + 1, 1, 0), (save.GetCurrentLevel(), D_AppSave.GetWinStreakCnt(), save.GetLuckyBooster_Bonus()));
        Assert.Equal((stars, score, score), (save.GetLSD(level).BestStar, save.GetLSD(level).BestScore, save.GetTotalBestScore()));
        Assert.Equal((30 + gems, stars, passStars), (save.GetDia(), save.GetTotalStar(), save.GetPassStar()));
    }

    [Fact]
    public void A_poorer_replay_changes_nothing()
    {
        // The replay earns one star and a lower score than this record, so it must come back
        // unchanged.
        var best = new LSD { Version = 1, BestScore = 900_000, BestStar = 2, BestCombo = 99, Reward_Treasure = 1 };
        using var game = Lobby(OneStar, Normal, prepare: save => save.SetLSD(49, best));
        D_AppSave.SetWinStreakCnt(3);
        Win(game.Offer(49).PressPlay());

        Assert.Equal((best, Normal, 3), (Save.Data.GetLSD(49), Save.Data.GetCurrentLevel(), D_AppSave.GetWinStreakCnt()));
        Assert.Equal((30, 0, 0), (Save.Data.GetDia(), Save.Data.GetPassStar(), Sent(game, "progress")));
    }

    [Fact]
    public void A_quest_pays_by_its_place_in_the_day_and_leaves_the_levels_alone()
    {
        using var game = Lobby(ThreeStars, Normal, prepare: save => save.SetQuestDay(1));
        Win(game.Offer(40, PlayType.Quest).PressPlay()).Tap(TextId.Ok);

        // The quest pays 60 gems on top of the 30 from Lobby, and moves the quest day from 1 to 2.
        Assert.Equal((90, 2, 1), (Save.Data.GetDia(), Save.Data.GetQuestDay(), Save.Data.GetQuestCount()));
        Assert.Equal((default, Normal, GameScene.Room), (Save.Data.GetLSD(40), Save.Data.GetCurrentLevel(), GameManager.Instance.m_GameScene));
    }

    /// <summary>
    /// The last level offers itself again, level 17 first shows the item that level 18 unlocks, and
    /// level 5 leads on through the lobby.
    /// </summary>
    [Theory]
    [InlineData(Normal, "Btn_LevelNext", Normal + 1, GameScene.Play)]
    [InlineData(Normal, "Btn_LevelReplay", Normal, GameScene.Play)]
    [InlineData(Levels, "Btn_LevelNext", Levels, GameScene.Play)]
    [InlineData(17, "Btn_LevelNext", 18, GameScene.Play)]
    [InlineData(5, "Btn_LevelNext", 6, GameScene.Room)]
    public void The_buttons_lead_to_a_booster_popup_past_whatever_has_been_unlocked(int level, string button, int offered, GameScene scene)
    {
        using var game = Lobby(OneStar, level).Offer(level).PressPlay();
        Win(game).Tap(button);
        Assert.Equal(offered == 18, game.TopPopup is Popup_LevelItemOpen);
        // Other popups are closed one by one, with a second between looks. The limit of 20 makes a
        // missing booster popup fail the assertion below instead of looping for ever.
        for (int i = 0; i < 20 && game.Seconds(1).TopPopup is not Popup_LevelBooster; i++)
            _ = game.TopPopup == null ? game : game.Back();

        Assert.IsType<Popup_LevelBooster>(game.TopPopup);
        Assert.Equal((offered, scene), (PlayManager.Instance.m_Level, UIManager.Instance.m_NowScene));
    }

    [Fact]
    public void Every_second_exit_waits_for_an_advert_and_takes_no_other_press_meanwhile()
    {
        using var game = Lobby(OneStar, Normal, adverts: true).Offer(Normal).PressPlay();
        Assert.True(Win(game).TopPopup!.isShowAd);
        Win(game.Tap("Btn_LevelNext").PressPlay());

        var popup = (Popup_LevelSuccess)game.TopPopup!;
        // The first call starts the advert and the other two come while it is up, so the popup
        // must stay and remember only the first.
        popup.Btn_LevelNext();
        popup.Btn_LevelReplay();
        popup.Popup_Close();
        Assert.Same(popup, game.Seconds(1).TopPopup);

        game.CloseAdvert().Await<Popup_LevelBooster>();
        // Two wins lead to level 54; a replay taken by mistake would have stayed on 53.
        Assert.Equal((Normal + 2, GameScene.Play), (PlayManager.Instance.m_Level, GameManager.Instance.m_GameScene));
        Assert.False(AdsManager.Instance.IsShowMRec);
    }

    [Fact]
    public void A_next_level_that_is_refused_leads_to_the_lobby_with_a_notice()
    {
        using var game = Lobby(OneStar, Normal).Offer(Normal).PressPlay();
        ((Dictionary<string, string?>)game.Options.Content)[$"Data/Level/{Normal + 1}.json"] = "{";
        Win(game).Tap("Btn_LevelNext").Seconds(2);

        Assert.Equal(GameScene.Room, UIManager.Instance.m_NowScene);
        Assert.True(UIPopup.Instance.PopupCheckShow(PopupType.GameNotice));
    }
}
