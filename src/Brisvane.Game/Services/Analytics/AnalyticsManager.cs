/*
 * Turns moments of the game into named events and hands them to the platform's analytics log. The
 * public methods choose a name and its own parameters; SendLevel and SendQuest put the common ones
 * in front, and all of them end in Send, which decides whether anything is logged. Start asks
 * whether analytics is available, and events sent before the answer are dropped, not queued.
 * Event_Play has to come before a level's other events, since it sets the win streak that they
 * report.
 */
namespace Brisvane.Game.Services;

/// <summary>Every analytics event of the game, with its parameters in order.</summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    /// <summary>
    /// Longer streaks are counted together: a streak of 7 is reported as "4".
    /// </summary>
    private const int TopStreakBucket = 4;

    /// <summary>
    /// The bucket of the level last started, or "0" before the first. GetWinStreak replaces it when
    /// play is true and otherwise just returns it.
    /// </summary>
    private string ws_str = "0";

    public bool analyticsInitialized { get; private set; }

    private static EventParameter Install => ("install", Save.Data.GetInstallVersion().ToText());

    /// <summary>
    /// Pads to five digits, so that levels sort properly as text: 7 gives "00007" and 123 gives
    /// "00123". From 10000 on the number is left as it is.
    /// </summary>
    public static string GetEventLevel(int level) =>
        level switch { > 9999 => "", > 999 => "0", > 99 => "00", > 9 => "000", _ => "0000" } + level.ToText();

    public static string GetEventLevel_Q(int level) => "Q" + GetEventLevel(level);

    /// <summary>The streak is fixed when a level starts, so that all the level's events fall into the same bucket.</summary>
    public string GetWinStreak(bool play) => play ? ws_str = Math.Clamp(D_AppSave.GetWinStreakCnt(), 0, TopStreakBucket).ToText() : ws_str;

    public void Event_GameStart() => Send("gamestart", Install, ("gamestart", 1));

    public void Event_Play(int level)
    {
        // Must come before SendLevel, which reads the stored bucket; the other way round, the
        // event would carry the streak of the level before.
        GetWinStreak(play: true);
        SendLevel("play", level);
    }

    public void Event_Progress(int level) => SendLevel("progress", level);

    public void Event_FirstDayLevel(int level) => SendLevel("firstdaylevel", level);

    public void Event_Success(int level, int move, int star, int score) =>
        SendLevel("clear", level, ("move", move), ("star", star), ("score", score));

    public void Event_Fail(int level) => SendLevel("fail", level);

    public void Event_Replay(int level) => SendLevel("replay", level);

    public void Event_Continue(int level) => SendLevel("continue", level);

    /// <summary>
    /// Booster numbers in event names start at 1, so the enum value 0 gives "booster1". Reordering
    /// the enum would change what the names mean.
    /// </summary>
    public void Event_Booster(int level, BoosterType type) => SendLevel("booster" + ((int)type + 1).ToText(), level);

    public void Event_CashItem(int level, CashItemType type) => SendLevel(ItemName(type), level);

    public void Event_Play_Q(int level) => SendQuest("play_Q", level);

    public void Event_Success_Q(int level, int move, int star, int score) =>
        SendQuest("clear_Q", level, ("move_Q", move), ("star_Q", star), ("score_Q", score));

    public void Event_Fail_Q(int level) => SendQuest("fail_Q", level);

    public void Event_Replay_Q(int level) => SendQuest("replay_Q", level);

    /// <summary>
    /// Does not go through SendQuest, because the event keeps the plain item name and just its
    /// parameters carry the _Q ending.
    /// </summary>
    public void Event_CashItem_Q(int level, CashItemType type) =>
        Send(ItemName(type), Install, ("level_Q", GetEventLevel_Q(level)), (ItemName(type) + "_Q", 1));

    public void Event_Public(string name) => Send(name);

    public void Event_Internet(int offlineDays) => Send("Internet", ("offlineUser", 1), ("offlineDay", offlineDays));

    public void Event_RVComplete(AdsRewardType type) => Send("RewardVideo", ("rv_type", type.ToString()), ("rv_ad", 1));

    protected override void Start() => Facilities.Instance.Analytics.CheckDependencies(
        () => analyticsInitialized = true,
        status => Log.Error("Analytics is off for this run: " + status));

    private static string ItemName(CashItemType type) => "item" + ((int)type + 1).ToText();

    /// <summary>
    /// The event's name is also sent as a parameter with the value 1. A clear of level 12 sends
    /// install, level "00012", winstreak, clear 1, and then move, star and score.
    /// </summary>
    private void SendLevel(string name, int level, params ReadOnlySpan<EventParameter> more) =>
        Send(name, [Install, ("level", GetEventLevel(level)), ("winstreak", GetWinStreak(play: false)), (name, 1), .. more]);

    private void SendQuest(string name, int level, params ReadOnlySpan<EventParameter> more) =>
        Send(name, [Install, ("level_Q", GetEventLevel_Q(level)), (name, 1), .. more]);

    private void Send(string name, params ReadOnlySpan<EventParameter> parameters)
    {
        // Runs with cheats or from the level editor are kept out of the figures.
        if (analyticsInitialized && !GameDefine.CheatUse && !GameDefine.LevelEditorPlay)
            Facilities.Instance.Analytics.LogEvent(name, parameters);
    }
}
