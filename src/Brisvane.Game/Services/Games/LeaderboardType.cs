/*
 * Names the boards; their numbers double as LeaderboardsSheet's tab positions.
 */
namespace Brisvane.Game.Services;

public enum LeaderboardType { Level = 0, Combo = 1, Score = 2, Quest = 3 }
