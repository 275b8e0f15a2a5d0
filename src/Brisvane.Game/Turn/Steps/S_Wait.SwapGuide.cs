namespace Brisvane.Game.Turn;

// The level's scripted swaps nudge towards each other until the player has made them.
public sealed partial class S_Wait
{
    private const float swap_time = .6f, swap_delay = 2;

    private readonly List<(Guided A, Guided B)> List_Swap = [];
    private readonly List<Tween> list_seq = [];
    private bool m_Focus_Swap;

    /// <summary>The blocks of the guided swaps, pair by pair, while they nudge.</summary>
    public List<Block>? GetFocusSwap() => m_Focus_Swap ? [.. GuidedBlocks] : null;

    private IEnumerable<Block> GuidedBlocks => List_Swap.SelectMany(pair => new[] { pair.A.Block, pair.B.Block });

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
            list_seq.Add(Nudge(a.Block, step.PlusZ(-.01f), overshoot: 5));
            list_seq.Add(Nudge(b.Block, -step, overshoot: 3));
        }
        m_Focus_Swap = List_Swap.Count > 0;
    }

    // The player may have swapped a nudging block that was held past the hint's wait, so each goes to the cell that holds it
    // now, not to the one it was guided from. One that has burst or left its cell is only stopped.
    private void Swap_Stop()
    {
        if (!m_Focus_Swap)
            return;
        m_Focus_Swap = false;
        KillNudges();
        foreach (var block in GuidedBlocks.Where(block => block.m_Cell?.m_Block == block))
        {
            block.Node.LocalPosition = block.m_Cell.Node.LocalPosition;
            block.Node.SetScale(1);
            block.SetAnimationVisible(true);
        }
    }

    private void KillNudges()
    {
        list_seq.ForEach(sequence => sequence.Kill());
        list_seq.Clear();
    }

    private static Tween Nudge(Block block, Vector3 step, float overshoot)
    {
        var (node, home) = (block.Node, block.Node.LocalPosition);
        block.SetAnimationVisible(false);
        return Tween.Sequence(node)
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
