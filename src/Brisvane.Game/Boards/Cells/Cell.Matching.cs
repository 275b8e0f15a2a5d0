using System.Diagnostics.CodeAnalysis;
using static Brisvane.Game.Boards.CellDir;

namespace Brisvane.Game.Boards;

// Finding runs and squares of one colour. "panelcond" asks the panels too, not only the blocks; "exception" is a side to ignore.
public partial class Cell
{
    private static readonly (CellDir Vertical, CellDir Horizontal, CellDir Corner)[] Squares =
        [(T, L, TL), (T, R, TR), (B, L, BL), (B, R, BR)];

    /// <summary>The cells of the colour to the left and then to the right, nearest first.</summary>
    public List<Cell> List_Match_H { get; } = [];

    public List<Cell> List_Match_V { get; } = [];

    /// <summary>The other three cells of a square.</summary>
    public List<Cell> List_Match_S { get; } = [];

    public static bool CheckColorMatch(ColorType color, [NotNullWhen(true)] Cell? cell, bool panelcond) =>
        cell is { m_Block.m_Match: true, m_MatchBurst: false, m_BlockBursting: false, m_BlockMoving: false }
        && cell.m_Block.m_Color == color && (!panelcond || cell.Cond_Panel_BlockMatch);

    /// <summary>Whether a block of a colour would complete a match here.</summary>
    public bool CheckMatchBlock(ColorType color, CellDir exception, bool panelcond) =>
        FindColorBlock(color, L, exception, panelcond) + FindColorBlock(color, R, exception, panelcond) > 1
        || FindColorBlock(color, T, exception, panelcond) + FindColorBlock(color, B, exception, panelcond) > 1
        || FindColorSquare(color, exception, panelcond);

    public void GetMatchBlockHV() => GetMatchBlockHV(m_Block!.m_Color, N);

    public void GetMatchBlockHV(ColorType color, CellDir exception)
    {
        List_Match_H.Clear();
        List_Match_V.Clear();
        FindColorBlock(color, L, exception, true, List_Match_H);
        FindColorBlock(color, R, exception, true, List_Match_H);
        FindColorBlock(color, T, exception, true, List_Match_V);
        FindColorBlock(color, B, exception, true, List_Match_V);
    }

    public void GetMatchBlockSquare() => GetMatchBlockSquare(m_Block!.m_Color, N);

    public void GetMatchBlockSquare(ColorType color, CellDir exception)
    {
        List_Match_S.Clear();
        FindColorSquare(color, exception, true, List_Match_S);
    }

    /// <summary>Whether swapping with the neighbour on a side would do something without a match.</summary>
    public bool CheckCombineBlock(CellDir dir) =>
        Cond_Mix_BlockSwap && this[dir] is { Cond_Mix_BlockSwap: true, m_Block: { } other }
        && (m_Block!.CombineCheck(other.m_Type) != CombineType.None || other.CombineCheck(m_Block.m_Type) != CombineType.None);

    public bool CheckCombineBlock() => CheckCombineBlock(T) || CheckCombineBlock(B) || CheckCombineBlock(L) || CheckCombineBlock(R);

    private int FindColorBlock(ColorType color, CellDir dir, CellDir exception, bool panelcond, List<Cell>? found = null)
    {
        int count = 0;
        for (var cell = this[dir]; dir != exception && CheckColorMatch(color, cell, panelcond); cell = cell[dir], count++)
            found?.Add(cell);
        return count;
    }

    private bool FindColorSquare(ColorType color, CellDir exception, bool panelcond, List<Cell>? found = null)
    {
        foreach (var (vertical, horizontal, corner) in Squares)
        {
            if (vertical == exception || horizontal == exception || !CheckColorMatch(color, this[vertical], panelcond)
                || !CheckColorMatch(color, this[horizontal], panelcond) || !CheckColorMatch(color, this[corner], panelcond))
                continue;
            found?.Add(this[vertical]!);
            found?.Add(this[horizontal]!);
            found?.Add(this[corner]!);
            return true;
        }
        return false;
    }
}
