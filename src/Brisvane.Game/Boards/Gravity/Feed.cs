namespace Brisvane.Game.Boards;

/// <summary>One side from which a cell draws blocks, and what it finds there.</summary>
public sealed class Feed(CellDir dir)
{
    public CellDir Dir { get; } = dir;

    /// <summary>The supplier. Without one the side either spawns or is cut off.</summary>
    public Cell? BeforeCell { get; set; }

    /// <summary>The warp exit through which the supplier's blocks come.</summary>
    public WarpInfo_Out? Warp { get; set; }

    public bool Spawns { get; set; }

    /// <summary>The supplier lies beyond one or more holes.</summary>
    public bool EmptyPass { get; set; }

    /// <summary>Blocks can still arrive this way. The refill keeps it up to date.</summary>
    public bool MoveFlag { get; set; } = true;
}

/// <summary>A warp entrance on one side of a cell.</summary>
public sealed record WarpInfo_In(CellDir m_WarpIn_Dir);

/// <summary>A warp exit on one side of a cell, and the entrance that it is paired with.</summary>
public sealed record WarpInfo_Out(P_Warp_Out m_Panel_Warp_Out, CellDir m_WarpOut_Dir, CellDir m_WarpIn_Dir, Cell m_WarpIn_Cell);

/// <summary>A cell's place on a feeding line, counted from the line's lower end.</summary>
public readonly record struct MoveLineInfo(int m_Index, int m_Order);
