using Brisvane.Game.Boards;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Playtests;

public enum MoveKind
{
    Swap,
    DoublePress,

    /// <summary>A fed gobbler is sent to another cell.</summary>
    Gobble,
}

/// <summary>Something that the player may do on the board.</summary>
public readonly record struct Move(MoveKind Kind, Cell From, Cell To)
{
    public static List<Move> LegalOn(Board board)
    {
        var moves = new List<Move>();
        foreach (var cell in board.List_Cell)
        {
            if (cell.Cond_Block_DoubleClickBurst)
                moves.Add(new(MoveKind.DoublePress, cell, cell));
            if (!cell.Cond_Mix_BlockSwap)
                continue;
            if (cell.m_Block is B_PacMan { m_EatType: not BlockType.None })
                moves.AddRange(board.List_Cell.Where(IsEdible).Select(target => new Move(MoveKind.Gobble, cell, target)));
            foreach (var dir in Directions.Straight)
            {
                if (cell[dir] is { Cond_Mix_BlockSwap: true } near && (Matches(cell, near) || cell.CheckCombineBlock(dir)))
                    moves.Add(new(MoveKind.Swap, cell, near));
            }
        }
        return moves;
    }

    /// <summary>Whether one cell's block completes a match on the other.</summary>
    public static bool Matches(Cell from, Cell to) => from.Cond_Mix_BlockMatch && to.CheckMatchBlock(from.m_Block!.m_Color, to.GetNearCellDir(from), true);

    /// <summary>Makes the move with the pointer.</summary>
    public void MakeIn(TestGame game)
    {
        if (Kind == MoveKind.Swap)
            game.Swap(From, To);
        else
            game.TapCell(From).Tick().TapCell(To);
    }

    private static bool IsEdible(Cell cell) => cell.Cond_Mix_BlockBurst && !cell.Holds(BlockType.Mystery);
}
