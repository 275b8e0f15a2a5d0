namespace Brisvane.Game.Turn;

// The level's scripted swaps nudge towards each other until the player has made them.
public sealed partial class S_Wait
{
    private const float swap_time = .6f, swap_delay = 2;

    private readonly List<(Guided A, Guided B)> List_Swap = [];
    private bool m_Focus_Swap;

    /// <summary>The blocks of the guided swaps, pair by pair, while they nudge.</summary>
    public List<Block>? GetFocusSwap() => m_Focus_Swap ? [.. List_Swap.SelectMany(pair => new[] { pair.A.Block, pair.B.Block })] : null;

    private void SetSwapInfo()
    {
        List_Swap.Clear();
        foreach (int[] pair in Board.m_BoardData.swap.Chunk(2))
        {
            if (Array.ConvertAll(pair, index => Board.List_Cell[index]) is not [{ m_Block: { } first } a, { m_Block: { } second } b])
                continue;
            first.m_Focus_Swap = second.m_Focus_Swap = true;
            List_Swap.Add((new(first, a), new(second, b)));
        }
    }

    private void CheckSwap() => List_Swap.RemoveAll(pair => !pair.A.IsInPlace || !pair.B.IsInPlace);

    private void Swap_Show()
    {
        CheckSwap();
        foreach (var (a, b) in List_Swap)
        {
            var step = (b.Cell.Node.LocalPosition - a.Cell.Node.LocalPosition) / 7;
            Nudge(a.Block, step.PlusZ(-.01f), overshoot: 5);
            Nudge(b.Block, -step, overshoot: 3);
        }
        m_Focus_Swap = List_Swap.Count > 0;
    }

    private void Swap_Stop()
    {
        if (!m_Focus_Swap)
            return;
        m_Focus_Swap = false;
        foreach (var guided in List_Swap.SelectMany(pair => new[] { pair.A, pair.B }).Where(guided => guided.IsInPlace))
        {
            Calm(guided.Block);
            guided.Block.Node.LocalPosition = guided.Cell.Node.LocalPosition;
        }
    }

    private static void Nudge(Block block, Vector3 step, float overshoot)
    {
        var (node, home) = (block.Node, block.Node.LocalPosition);
        block.SetAnimationVisible(false);
        Tween.Sequence(node)
            .Append(node.MoveLocalTo(home + step, swap_time).SetEase(Ease.OutBack, overshoot))
            .Append(node.MoveLocalTo(home, swap_time).SetEase(Ease.InBack, 3))
            .AppendInterval(swap_delay)
            .SetLoops(Tween.Forever);
    }

    private readonly record struct Guided(Block Block, Cell Cell)
    {
        public bool IsInPlace => Cell.m_Block == Block && Block.m_Focus_Swap;
    }
}
