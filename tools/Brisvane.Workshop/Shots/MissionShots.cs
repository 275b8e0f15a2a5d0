using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Shots;

/// <summary>The day mission and the quests.</summary>
internal sealed class MissionShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("day-mission-running", game => game.ToDayMission(missing: 12)),
        new("day-mission-due", game => game.ToDayMission(missing: 0)),
        new("day-mission-paying", game => game.ToDayMission(missing: 0).Tap("Btn_MissionComplete")) { Options = new() { Draws = true } },
        new("day-mission-collected", game => game.ToDayMission(missing: 0).Tap("Btn_MissionComplete").Seconds(2)),
        new("day-mission-gain", Gain) { Strip = new(12, 15, new(new(60, 400), new(660, 740))), Options = new() { Draws = true } },
        .. Enumerable.Range(0, 4).Select(started => new Shot($"quest-{started}-started", game =>
            game.ToQuietLobby(GameDefine.OpenLevel_Quest, save => save.SetQuestDay(started)).Open(PopupType.RoomQuest))),
    ];

    private static void Gain(TestGame game)
    {
        var panel = game.ToDayMission(missing: 12).TopPopup!.Node.AddChild(new Action_DayMission());
        panel.Action_Set(before: 23, gained: 14, target: 35);
        panel.Action_Start();
        game.Seconds(.3);
    }
}
