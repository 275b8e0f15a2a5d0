namespace Brisvane.Game.Core;

/// <summary>The three ladders of achievements.</summary>
public enum AchievementType { Level = 0, Combo = 1, Score = 2 }

public enum CollectionType { Block = 0, Panel = 1, CashItem = 2 }

/// <summary>One mission for each day of the week. The day-mission table stores the names.</summary>
public enum DayMissionType
{
    Day1_Move = 0, Day2_Red = 1, Day3_Butterfly = 2, Day4_Line = 3, Day5_Bomb = 4, Day6_Rainbow = 5, Day7_Star = 6,
}
