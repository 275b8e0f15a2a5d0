namespace Brisvane.Game.Core;

/// <summary>The game's fixed numbers and its three switches.</summary>
public static partial class GameDefine
{
    private static readonly PerGame<bool> levelEditorPlay = new();
    private static readonly PerGame<bool> cheatUse = new();
    private static readonly PerGame<bool> renderOutSideSafeArea = new(() => true);

    /// <summary>The editor's level is being test-played: no analytics and no adverts.</summary>
    public static ref bool LevelEditorPlay => ref levelEditorPlay.Value;

    /// <summary>Opens the title's cheat buttons. Nothing in the game sets it.</summary>
    public static ref bool CheatUse => ref cheatUse.Value;

    public static ref bool RenderOutSideSafeArea => ref renderOutSideSafeArea.Value;

    public const int GameSize_Width = 720, GameSize_Height = 1280, GameSize_Width_Limit = 1280;
    public const float GameSize_Ratio_Up = 1.78f, GameSize_Ratio_Down = 1.77f;

    public const int LuckyBooster_Default = 1;
    public const int TreasureBox_Reward_Cnt = 10;
    public const int Star3Success_Reward_Cnt = 5, HardSuccess_Reward_Cnt = 5, QuestSuccess_Reward_Cnt = 40;

    public const int OpenLevel_Jigsaw = 1;
    public const int OpenLevel_FreeGold = 1;
    public const int OpenLevel_Daily = 6;
    public const int OpenLevel_Pass = 11;
    public const int OpenLevel_WinStreak = 11;
    public const int OpenLevel_MagicWheel = 16;
    public const int OpenLevel_DayMission = 21;
    public const int OpenLevel_Quest = 51;

    /// <summary>Quests draw their levels from this one up.</summary>
    public const int Quest_Early_Exclusion_Level = 20;

    public const int OpenLevel_Booster1 = 10, OpenLevel_Booster2 = 18, OpenLevel_Booster3 = 29, OpenLevel_Booster4 = 30;
    public const int OpenLevel_CashItem1 = 8, OpenLevel_CashItem2 = 14, OpenLevel_CashItem3 = 24, OpenLevel_CashItem4 = 33;

    /// <summary>The unlock levels by <see cref="BoosterType"/>.</summary>
    public static ReadOnlySpan<int> OpenLevel_Boosters => [OpenLevel_Booster1, OpenLevel_Booster2, OpenLevel_Booster3, OpenLevel_Booster4];

    /// <summary>The unlock levels by <see cref="CashItemType"/>.</summary>
    public static ReadOnlySpan<int> OpenLevel_CashItems =>
        [OpenLevel_CashItem1, OpenLevel_CashItem2, OpenLevel_CashItem3, OpenLevel_CashItem4];

    public const int Ads_OpenLevel = 10, Ads_RepeatCnt = 2, MRecAd_DP_Height_Half = 125;

    public const int Pass_Season_Day_On = 20, Pass_Season_Day_Off = 7, Pass_Step_Count = 31;

    /// <summary>The levels from which the first and the second request for a review may come.</summary>
    public const int InAppReview1 = 22, InAppReview2 = 61;
}
