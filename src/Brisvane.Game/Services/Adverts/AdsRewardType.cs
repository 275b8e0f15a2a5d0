namespace Brisvane.Game.Services;

/// <summary>What a rewarded advert pays for.</summary>
public enum AdsRewardType
{
    Daily = 0,
    FreeGold = 1,
    MagicWheel = 2,
    QuestReplay = 3,
    DayMission = 4,
    LevelContinue = 5,
    JigsawPuzzle = 6,
}
