/*
 * Estimates a move without playing it, by adding up the worth of the cells that it would hit.
 * Worth resets the shared state, then sends a swap to Combine or to Match, and the other kinds
 * straight to Hit or Fire. Hit, Fire and Area call one another, so a special that is hit sets off
 * the next. The reached set counts each cell once and brings such chains to an end. As move, jam
 * and reached are fields, a judge can weigh only one move at a time.
 */
using Brisvane.Game.Boards;

namespace Brisvane.Workshop.Playtests;

/// <summary>Weighs a move by what it would hit, the specials that it would set off and the one that it would make.</summary>
internal sealed class MoveJudge(Board board)
{
    /// <summary>A special that is used is no longer there to be combined.</summary>
    private const float KeepingASpecial = .8f;

    /// <summary>
    /// A butterfly's target is not worked out, so it counts as a flat sum.
    /// </summary>
    private const float ButterflyHit = 2.2f;

    private readonly CellWorth worth = new(board);
    private readonly HashSet<Cell> reached = [];
    private Move move;
    private bool jam;

    public float Worth(Move candidate)
    {
        move = candidate;
        reached.Clear();
        jam = move.To.Cond_Jam_Spread;
        Block a = move.From.m_Block!, b = move.To.m_Block!;
        // The eaten special goes off at the target, in the colour of the block there. This goes
        // round Hit, so no cost is taken for using a special.
        if (move.Kind == MoveKind.Gobble)
            return 3 + Fire(((B_PacMan)a).m_EatType, b.m_Color, move.To);
        if (move.Kind == MoveKind.DoublePress)
            return Hit(move.From);
        // Each block answers for itself, so both are asked. If both would combine, the moved one
        // acts.
        CombineType answerA = a.CombineCheck(b.m_Type), answerB = b.CombineCheck(a.m_Type);
        if (answerA == CombineType.Combine || answerB == CombineType.Combine)
            return answerA == CombineType.Combine ? Combine(a, b) : Combine(b, a);
        // A special that goes off on being swapped does so where it lands: a in To, b in From.
        float fired = answerA == CombineType.Swap ? Hit(move.To) : answerB == CombineType.Swap ? Hit(move.From) : 0;
        // Moves further down the flow stir more of the board.
        float depth = move.To.List_MoveIineInfo is [var line, ..] ? -.03f * line.m_Order : 0;
        // A swap may complete a match at either end. The cells that the special or the first match
        // has reached add nothing to the later sums.
        return fired + Match(move.From, move.To) + Match(move.To, move.From) + depth;
    }

    /// <summary>
    /// Sees the board as if the swap were done: From holds To's block and To holds From's, while
    /// other cells keep their own.
    /// </summary>
    private Block? BlockAfter(Cell cell) => (move.Kind != MoveKind.Swap ? cell : cell == move.From ? move.To : cell == move.To ? move.From : cell).m_Block;

    private float Match(Cell from, Cell to)
    {
        if (!Move.Matches(from, to))
            return 0;
        var (color, back) = (from.m_Block!.m_Color, to.GetNearCellDir(from));
        // These two calls fill the List_Match lists of the cell, which are read just below, so
        // they must come first.
        to.GetMatchBlockHV(color, back);
        to.GetMatchBlockSquare(color, back);
        // The lists leave out the cell itself, so 4 means five in a row, and 2 means three. Larger
        // prizes are tested first: 2 across and 2 down make a bomb or a LineC, not a plain match.
        List<Cell> across = to.List_Match_H, down = to.List_Match_V, longer = across.Count >= down.Count ? across : down;
        (List<Cell> others, var special, float making) =
            longer.Count >= 4 ? (longer, BlockType.Rainbow, 9)
            : across.Count >= 2 && down.Count >= 2 ? ([.. across, .. down], worth.Wants(BlockType.LineC) ? BlockType.LineC : BlockType.Bomb, 5)
            : longer.Count == 3 ? (longer, BlockType.LineX, 3)
            : to.List_Match_S.Count > 0 ? (to.List_Match_S, BlockType.Butterfly, 2)
            : (longer, BlockType.None, 0f);

        List<Cell> shape = [to, .. others];
        // One cell that spreads jam is enough for the whole shape. Hit reads this, so it must be
        // set before the sum.
        jam = shape.Exists(cell => cell.Cond_Jam_Spread);
        // Making a special that a mission wants counts double: 10 for a wanted bomb, not 5.
        float sum = making * (worth.Wants(special) ? 2 : 1) + shape.Sum(Hit);
        foreach (var cell in shape.Where(cell => cell.Cond_Panel_BlockBurst))
        {
            foreach (var dir in Directions.Straight)
            {
                // A neighbour is marked only if it gains something, so a later hit can still count
                // one that gave nothing here.
                if (cell[dir] is { } near && !reached.Contains(near) && worth.OfNearHit(near, color) is > 0 and var gain && reached.Add(near))
                    sum += gain;
            }
        }
        return sum;
    }

    private float Hit(Cell cell)
    {
        // Marking comes before firing. Otherwise two specials within each other's reach would set
        // each other off for ever.
        if (!reached.Add(cell))
            return 0;
        var block = BlockAfter(cell);
        float sum = worth.OfHit(cell, block, jam);
        bool fires = block != null && cell.Cond_Panel_BlockBurst && (block.m_Type.IsSpecial() || block.m_Type == BlockType.Firecracker);
        return fires ? sum + Fire(block!.m_Type, block.m_Color, cell) - KeepingASpecial : sum;
    }

    /// <summary>
    /// The tests get distances without sign, so x &lt;= 2 &amp;&amp; y &lt;= 2 is a square of 5 by
    /// 5, and x == y is both diagonals.
    /// </summary>
    private float Fire(BlockType special, ColorType color, Cell at) => special.Imitated() switch
    {
        BlockType.Butterfly => ButterflyHit,
        BlockType.LineX => Area(at, (_, y) => y == 0),
        BlockType.LineY => Area(at, (x, _) => x == 0),
        BlockType.LineC => Area(at, (x, y) => x == y),
        BlockType.Bomb => Area(at, (x, y) => x <= 2 && y <= 2),
        BlockType.Firecracker => Area(at, (x, y) => x <= 2 && y <= 2 && (color == B_Firecracker.Straight ? x * y == 0 : x == y)),
        _ => 5,
    };

    private float Combine(Block acting, Block partner)
    {
        var (strong, weak, at) = (acting.m_Type.Imitated(), partner.m_Type.Imitated(), move.To);
        // Marked at once, so that the areas below do not set off the two blocks again on their
        // own.
        reached.UnionWith([move.From, move.To]);
        float both = worth.OfHit(move.From, acting, jam) + worth.OfHit(move.To, partner, jam);
        // Earlier arms win, so a pair is listed with the stronger effect first. A bomb with a line
        // clears three rows and three columns; with a LineC, bands three wide along both diagonals
        // as well.
        return both + (strong, weak) switch
        {
            (BlockType.Pocket, _) => weak.IsSpecial() ? 10 : worth.Wants(weak) ? 8 : -1,
            (BlockType.Rainbow, BlockType.Rainbow) => Area(at, (_, _) => true),
            (BlockType.Rainbow, _) when weak.IsSpecial() => .7f * Area(at, (_, _) => true) + 8,
            (BlockType.Rainbow, _) => board.List_Cell.Where(cell => cell.Cond_Block_Match && cell.m_Block!.m_Color == partner.m_Color).Sum(Hit),
            (BlockType.Butterfly, _) => 3 * ButterflyHit,
            (_, BlockType.Butterfly) => ButterflyHit + 5,
            (BlockType.Bomb, BlockType.Bomb) => Area(at, (x, y) => x <= 4 && y <= 4),
            (BlockType.Bomb, _) => Area(at, (x, y) => x <= 1 || y <= 1 || (weak == BlockType.LineC && Math.Abs(x - y) <= 1)),
            _ => Area(at, (x, y) => x * y == 0 || (strong == BlockType.LineC && x == y)),
        };
    }

    /// <summary>Hits the cells whose distances in columns and rows pass a test.</summary>
    private float Area(Cell centre, Func<int, int, bool> covers) =>
        board.List_Cell.Where(cell => covers(Math.Abs(cell.X - centre.X), Math.Abs(cell.Y - centre.Y))).Sum(Hit);
}
