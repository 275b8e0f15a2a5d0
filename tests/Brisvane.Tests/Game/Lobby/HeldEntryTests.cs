using System.Globalization;
using Brisvane.Engine;
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.PlayScreen;
using Brisvane.Game.Turn;
using Brisvane.Game.UI;
using Brisvane.Tests.Game.PlayScreen;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Game.Lobby;

/// <summary>On a new day behind a slow answer, every way into a level waits, as the level button does, for the day's popups.</summary>
public sealed class HeldEntryTests : LevelPopupTest
{
    private const int Line = (int)BoosterType.Booster2_Line;

    [Theory]
    [InlineData("list:18", 18)]
    [InlineData("button list:18", 18)]
    [InlineData("button list:12", 12)]
    [InlineData("list:12 button", 18)]
    public void A_level_asked_for_on_a_held_new_day_comes_after_the_booster_that_opens_today(string presses, int offered)
    {
        using var game = Lobby(OneStar, GameDefine.OpenLevel_Booster2);
        // The player reached the level and left before the lobby could give its booster.
        Save.Data.SetBoosterOpen(Line, 0);
        int stock = Save.Data.GetBooster(Line);
        var answer = OnAHeldNewDay(game);
        foreach (string press in presses.Split(' '))
            Press(game, press);
        game.Seconds(2);
        answer.SetResult(Clock.UtcNow);

        var before = MeetUntilBoosterPopup(game);
        Assert.Equal((PlayType.Level, offered), (PlayManager.Instance.m_PlayType, PlayManager.Instance.m_Level));
        var after = Met(BackToLobby(Win(game.PressPlay())));

        Assert.Equal((1, stock + 1), (Save.Data.GetBoosterOpen(Line), Save.Data.GetBooster(Line)));
        Assert.Equal([PopupType.RoomDaily, PopupType.LevelItemOpen], before);
        Assert.Empty(after);
        Assert.False(UIPopup.Instance.NextLevelStartPopup);
    }

    [Fact]
    public void A_level_button_pressed_on_a_held_new_day_gives_way_to_the_level_chosen_after_it_and_is_forgotten()
    {
        using var game = Lobby(OneStar, 12);
        var answer = OnAHeldNewDay(game);
        Press(game, "button");
        Press(game, "list:9");
        game.Seconds(2);
        answer.SetResult(Clock.UtcNow);
        MeetUntilBoosterPopup(game);
        Assert.Equal(9, PlayManager.Instance.m_Level);

        Assert.DoesNotContain(PopupType.LevelBooster, Met(BackToLobby(Win(game.PressPlay()))));
        Assert.False(UIPopup.Instance.NextLevelStartPopup);
    }

    [Fact]
    public void A_quest_set_out_on_a_held_new_day_waits_for_the_day_and_counts_on_it()
    {
        using var game = Lobby(OneStar, Levels, prepare: save => save.SetQuestDay(2));
        var answer = OnAHeldNewDay(game);
        game.Click(game.Room.m_Quest_Icon).WaitForPopup().Tap("Quest_Start").Seconds(2);
        Assert.Null(game.TopPopup);

        answer.SetResult(Clock.UtcNow);
        Assert.Equal([PopupType.RoomDaily], MeetUntilBoosterPopup(game));
        Assert.Equal(PlayType.Quest, PlayManager.Instance.m_PlayType);
        long gems = Save.Data.GetDia();
        Win(game.PressPlay()).Tap(TextId.Ok);

        Assert.Equal((1, gems + Popup_RoomQuest.RewardAfter(0)), (Save.Data.GetQuestDay(), Save.Data.GetDia()));
    }

    [Fact]
    public void A_level_asked_for_on_a_held_new_day_is_forgotten_by_a_cloud_restore()
    {
        using var game = Lobby(OneStar, 18);
        var answer = OnAHeldNewDay(game);
        Press(game, "list:12");
        // As a restore of a save that has come less far: the lobby loads again and enters without having left.
        Save.Data.SetCurrentLevel(5);
        game.Room.Loading();
        game.Room.Init();
        answer.SetResult(Clock.UtcNow);
        game.Awaiting(() => !game.Room.IsEntryHeld, TimeSpan.FromSeconds(20));

        Assert.DoesNotContain(PopupType.LevelBooster, Met(game.Seconds(2)));
        Assert.False(UIPopup.Instance.NextLevelStartPopup);
    }

    /// <summary>A day later, with a time server that has not answered yet; the answer is the caller's to give.</summary>
    private static TaskCompletionSource<DateTime> OnAHeldNewDay(TestGame game)
    {
        game.Clock.Advance(TimeSpan.FromDays(1));
        var answer = new TaskCompletionSource<DateTime>();
        game.TimeServer.Answer = () => answer.Task;
        game.ReenterLobby();
        Assert.True(game.Room.IsEntryHeld);
        return answer;
    }

    /// <summary>"button" is the level button, "list:n" the lantern of level n.</summary>
    private static void Press(TestGame game, string press)
    {
        if (press == "button")
        {
            game.ToPage(TextId.TabHome).Tap(nameof(UIRoom.Btn_LevelStart));
            return;
        }

        int level = int.Parse(press["list:".Length..], CultureInfo.InvariantCulture);
        game.ToPage(TextId.TabLevels);
        Room_LevelList.Instance.UpdateListPosition(level);
        game.Click(Room_LevelList.Instance.List_LevelItem.Single(item => item.m_Level == level)).WaitForPopup();
    }

    /// <summary>Puts away, as a player would, whatever comes up before a booster popup, which it leaves open.</summary>
    private static List<PopupType> MeetUntilBoosterPopup(TestGame game)
    {
        List<PopupType> met = [];
        for (; !IsOffered(game.Awaiting(() => game.TopPopup != null, TimeSpan.FromSeconds(20)).WaitForPopup()); game.Back())
        {
            met.Add(game.TopPopup!.m_Type);
            Assert.True(met.Count < 10, string.Join(", ", met));
        }
        game.DeclinePackage();
        return met;

        // A hard level may have offered its package over it.
        static bool IsOffered(TestGame game) => UIPopup.Instance.List_ShowPopup.Exists(popup => popup is Popup_LevelBooster);
    }

    /// <summary>Closes the success popup and waits for the lobby, and for whatever it opens by itself.</summary>
    private static TestGame BackToLobby(TestGame won) =>
        won.Back().Until(() => UIManager.Instance.m_NowScene == GameScene.Room && !UILoading.Instance.IsCovering).Seconds(3);

    private static List<PopupType> Met(TestGame game) => RolloverTests.Met(game);
}
