namespace Brisvane.Game.Boards;

/// <summary>A belt piece's place in its chain: start, middle or end.</summary>
public enum CVBOrder { S = 0, M = 1, E = 2 }

/// <summary>A belt piece's kind: the side that things come in by, the side that they leave by, and its place, as three digits.</summary>
public readonly record struct BeltKind(CellDir In, CellDir Out, CVBOrder Order)
{
    public int Number => (int)In * 100 + (int)Out * 10 + (int)Order;

    public static BeltKind Of(int kind) => new((CellDir)(kind / 100), (CellDir)(kind % 100 / 10), (CVBOrder)(kind % 10));

    /// <summary>The next side clockwise.</summary>
    public static CellDir NextDegree(CellDir side) => side switch
    {
        CellDir.T => CellDir.R,
        CellDir.R => CellDir.B,
        CellDir.B => CellDir.L,
        CellDir.L => CellDir.T,
        _ => CellDir.N,
    };
}
