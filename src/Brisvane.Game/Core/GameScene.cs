namespace Brisvane.Game.Core;

/// <summary>The screen that is shown. Room is the lobby.</summary>
public enum GameScene { None = -1, Title = 0, Room = 1, Play = 2 }
