namespace Brisvane.Game.Boards;

/// <summary>A neighbour of a cell: top, bottom, left, right and the diagonals. N is none. Level files store the numbers.</summary>
public enum CellDir { N = 0, T = 1, B = 2, L = 3, R = 4, TL = 5, TR = 6, BL = 7, BR = 8 }

/// <summary>The sides that a cell draws its blocks from, in the order it serves them.</summary>
public enum MoveDir
{
    N = 0, T = 1, B = 2, L = 3, R = 4,
    T_L = 5, T_R = 6, B_L = 7, B_R = 8, T_B = 9, L_R = 10,
    T_L_R = 11, T_L_B = 12, T_R_B = 13, B_L_R = 14, T_B_L_R = 15,
}

/// <summary>The side of a cell on which a warp sits.</summary>
public enum WarpDir { T = 1, B = 2, L = 3, R = 4 }

public static class Directions
{
    private static readonly CellDir[][] Feeds =
    [
        [], [CellDir.T], [CellDir.B], [CellDir.L], [CellDir.R],
        [CellDir.T, CellDir.L], [CellDir.T, CellDir.R], [CellDir.B, CellDir.L], [CellDir.B, CellDir.R],
        [CellDir.T, CellDir.B], [CellDir.L, CellDir.R],
        [CellDir.T, CellDir.L, CellDir.R], [CellDir.T, CellDir.L, CellDir.B], [CellDir.T, CellDir.R, CellDir.B],
        [CellDir.B, CellDir.L, CellDir.R], [CellDir.T, CellDir.B, CellDir.L, CellDir.R],
    ];

    public static ReadOnlySpan<CellDir> Straight => [CellDir.T, CellDir.B, CellDir.L, CellDir.R];

    public static ReadOnlySpan<CellDir> Diagonal => [CellDir.TL, CellDir.TR, CellDir.BL, CellDir.BR];

    public static CellDir[] FeedDirections(this MoveDir dir) => (uint)dir < Feeds.Length ? Feeds[(int)dir] : [];

    public static CellDir Opposite(this CellDir dir) => dir switch
    {
        CellDir.T => CellDir.B,
        CellDir.B => CellDir.T,
        CellDir.L => CellDir.R,
        CellDir.R => CellDir.L,
        _ => CellDir.N,
    };

    /// <summary>The step in columns and rows. Rows grow downwards.</summary>
    public static (int X, int Y) Step(this CellDir dir) => dir switch
    {
        CellDir.T => (0, -1),
        CellDir.B => (0, 1),
        CellDir.L => (-1, 0),
        CellDir.R => (1, 0),
        CellDir.TL => (-1, -1),
        CellDir.TR => (1, -1),
        CellDir.BL => (-1, 1),
        CellDir.BR => (1, 1),
        _ => (0, 0),
    };

    /// <summary>The side of one cell on which another lies, or N when they do not touch by a side.</summary>
    public static CellDir GetNearDir(int x1, int y1, int x2, int y2)
    {
        foreach (var side in Straight)
        {
            if (side.Step() == (x2 - x1, y2 - y1))
                return side;
        }
        return CellDir.N;
    }

    public static bool IsNearCell(int x1, int y1, int x2, int y2) => GetNearDir(x1, y1, x2, y2) != CellDir.N;

    /// <summary>The step as it is seen, with y upwards, for a given length of a step along an axis.</summary>
    public static Vector3 Offset(this CellDir dir, float length = 0.8f) => new(dir.Step().X * length, -dir.Step().Y * length, 0);

    /// <summary>The rotation that turns a picture's top towards a side.</summary>
    public static float Rotation(this CellDir dir) => dir switch { CellDir.B => 180, CellDir.L => 90, CellDir.R => -90, _ => 0 };
}
