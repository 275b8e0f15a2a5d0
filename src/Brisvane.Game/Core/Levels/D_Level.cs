namespace Brisvane.Game.Core;

public enum GameContents { Nomal = 0, Treasure = 1, BossTower = 2 }

/// <summary>One level file. In this and the other level records the fields' names and order are the file's keys.</summary>
public sealed class D_Level()
{
    public const int MaxMissions = 4;

    /// <summary>Raised when a level changes so much that earlier results no longer compare.</summary>
    public int version;

    /// <summary>Any value but 0 makes it a hard level.</summary>
    public int hardlevel;

    /// <summary>How many moves go by before the chosen boosters land.</summary>
    public int booster;

    public GameContents contents;
    public int movecount;

    /// <summary>The scores for one, two and three stars.</summary>
    public int[] score = [];

    /// <summary>1 for each <see cref="ColorType"/> that may spawn.</summary>
    public int[] spawncolor = [];

    /// <summary>The count that every time bomb starts with.</summary>
    public int timebomb;

    public List<D_Mission> mission = [];
    public List<D_Mystery> mystery = [];

    /// <summary>In playing order.</summary>
    public List<D_Board> boards = [];

    /// <param name="isNew">Starts with the values of a level just made in the editor.</param>
    public D_Level(bool isNew) : this()
    {
        if (isNew)
            (version, score, spawncolor, timebomb) = (1, [0, 0, 0], [1, 1, 1, 1, 1, 1], 15);
    }
}
