namespace Brisvane.Game.Boards;

/// <summary>A row, a column, the diagonal through the top left, and the one through the top right.</summary>
public enum LineType { X = 0, Y = 1, C1 = 2, C2 = 3 }
