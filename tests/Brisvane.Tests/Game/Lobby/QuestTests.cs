using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.Turn;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Levels;

namespace Brisvane.Tests.Game.Lobby;

public sealed class QuestTests
{
    [Theory]
    [InlineData(0, "40", "3")]
    [InlineData(2, "80", "1")]
    public void Each_quest_of_a_day_offers_more(int started, string gems, string left)
    {
        using var game = AtQuests(started);

        Assert.Contains(KX_Text.Get(TextId.QuestInfo, "3", gems), game.Texts);
        Assert.Contains(KX_Text.Get(TextId.QuestsLeft, left), game.Texts);
    }

    [Fact]
    public void After_the_third_quest_the_button_returns_with_the_new_day()
    {
        using var game = AtQuests(started: 3);
        Assert.Null(game.FindButton("Quest_Start"));
        Assert.Contains(game.Texts, text => text.Contains($"{KX_Text.Get(TextId.QuestsNextIn)} 11:59:"));

        game.Clock.Advance(TimeSpan.FromHours(12));

        Assert.NotNull(game.Seconds(3).FindButton("Quest_Start"));
    }

    [Fact]
    public void The_draw_reaches_every_passed_level_but_the_fifth_ones_and_those_that_teach()
    {
        var lesson = new Dictionary<string, string?> { ["Data/Tutorial/2003.json"] = """[{ "kind": "talk", "text": 1000 }]""" };
        using var game = new TestGame(new() { Content = lesson }).ToTitle();

        var drawn = Enumerable.Range(0, 300).Select(_ => Popup_RoomQuest.GetRandomLevel(2001, 2008)).Distinct().Order();

        Assert.Equal([2001, 2002, 2004, 2006, 2007], drawn);
    }

    [Fact]
    public void Setting_out_offers_a_passed_level_and_only_playing_it_uses_the_quest_up()
    {
        using var game = AtQuests(started: 0).Tap("Quest_Start");
        Assert.Equal(PopupType.LevelBooster, UIPopup.Instance.List_ShowPopup[0].m_Type);
        Assert.Equal(PlayType.Quest, PlayManager.Instance.m_PlayType);
        Assert.InRange(PlayManager.Instance.m_Level, 21, 49);

        game.ClosePopups().Click(game.Room.m_Quest_Icon).WaitForPopup().Tap("Quest_Start").DeclinePackage().PressPlay();

        Assert.Equal((1, PlayState.Play), (Save.Data.GetQuestDay(), game.PlayState));
    }

    [Theory]
    [InlineData(21)]
    [InlineData(5)]
    public void A_draw_with_no_candidate_says_so_and_costs_nothing(int level)
    {
        using var game = AtQuests(started: 0, level).Tap("Quest_Start");

        Assert.Contains(KX_Text.Get(TextId.QuestNoLevel), game.Texts);
        Assert.NotNull(game.Back().WaitForPopup().FindButton("Quest_Start"));
        Assert.Equal(0, Save.Data.GetQuestDay());
    }

    private static TestGame AtQuests(int started, int level = GameDefine.OpenLevel_Quest) =>
        new TestGame(MadeUpSummary.Of(GameDefine.OpenLevel_Quest))
            .ToQuietLobby(level, save => save.SetQuestDay(started)).Open(PopupType.RoomQuest);
}
