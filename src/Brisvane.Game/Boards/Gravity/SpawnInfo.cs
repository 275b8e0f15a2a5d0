namespace Brisvane.Game.Boards;

/// <summary>A board's rule for dropping in something other than a basic block, with its running counts.</summary>
public sealed class SpawnInfo(D_SpawnCond rule, int onBoard)
{
    public BlockType Type { get; } = rule.b;

    public ColorType Color { get; } = rule.c;

    public int Stack { get; } = rule.n;

    /// <summary>How many may spawn in one turn.</summary>
    public int Cond_Spawn { get; } = rule.s;

    /// <summary>The turns from one spawning turn to the next.</summary>
    public int Cond_Interval { get; } = rule.i;

    /// <summary>How many may be on the board at once; 0 for any number.</summary>
    public int Cond_Max { get; } = rule.m;

    /// <summary>How many there are in all; 0 for no end.</summary>
    public int Cond_Total { get; } = rule.t;

    public int SpawnInterval { get; set; }

    public int SpawnCount { get; set; }

    public int TotalCount { get; set; } = onBoard;
}

/// <summary>A board's pacing of a panel kind that acts by itself. The conditions mean what those of <see cref="SpawnInfo"/> do.</summary>
public sealed class ActionInfo(D_ActionCond rule, int onBoard)
{
    /// <summary>A pacing without conditions, which never lets its panels act.</summary>
    public ActionInfo(PanelType type) : this(new D_ActionCond { p = type }, onBoard: 0) { }

    public PanelType Type { get; } = rule.p;

    public int Cond_Action { get; } = rule.a;

    public int Cond_Interval { get; } = rule.i;

    public int Cond_Max { get; } = rule.m;

    public int Cond_Total { get; } = rule.t;

    public int ActionInterval { get; set; }

    public int ActionCount { get; set; }

    public int TotalCount { get; set; } = onBoard;
}
