/*
 * Spreads bomb blasts outward in rings and shakes the blocks. Action_Bomb swells the block, calls
 * complete at the moment of the explosion, then lets Co_Rings hit one ring after another under a
 * single burst index. S_Match.m_Keep is a shared counter that holds the turn, so each routine that
 * raises it must lower it again at its end.
 */
namespace Brisvane.Game.Turn;

public sealed partial class BlockControlManager
{
    /// <summary>The time from one ring of a great blast to the next.</summary>
    private const float BlastPace = .2f;

    public void Action_Bomb(int burstindex, Cell cell, Block block, int range, Action? complete = null) =>
        StartRoutine(Co_Action_Bomb(burstindex, cell, block, range, complete));

    /// <summary>Shakes all the blocks in their cells.</summary>
    public void Shake(float power, int frame)
    {
        if (Stage.Current.Host.Draws)
            StartRoutine(Co_Shake(power, frame));
    }

    private IEnumerable<Wait> Co_Action_Bomb(int burstindex, Cell cell, Block block, int range, Action? complete)
    {
        S_Match.m_Keep++;
        Sound.EFS_Play(EFS_Block.EFS_Bomb);
        block.Node.ScaleTo(1.2f, .1f);
        yield return Wait.Seconds(.1f);
        block.Node.SetScale(1);
        Effect_Mgr.EffectBomb(cell.Position);
        // The rings start at distance 1 and leave out the centre, so a caller that wants it burst
        // does that itself, as Deliver does here.
        complete?.Invoke();
        yield return StartRoutine(Co_Rings(burstindex, cell, RingsAround(cell, range), SerialBurstDelay, _ => Shake(.12f, 16)));
        S_Match.m_Keep--;
    }

    private static IEnumerable<List<Cell>> RingsAround(Cell cell, int range) =>
        Enumerable.Range(1, range).Select(ring => cell.m_Board.GetCellAround(cell.X, cell.Y, ring));

    /// <summary>Hits ring after ring, and holds the turn even while a ring finds nothing to burst.</summary>
    /// <param name="shake">Hears each ring's number, from 0.</param>
    private static IEnumerable<Wait> Co_Rings(
        int burstindex, Cell centre, IEnumerable<List<Cell>> rings, float pace, Action<int>? shake = null)
    {
        S_Match.m_Keep++;
        foreach (var (number, ring) in rings.Index())
        {
            // Read anew for each ring, so a change at the centre during the blast affects the
            // rings still to come.
            bool jam = centre.Cond_Jam_Spread;
            ring.ForEach(cell => Hit(cell, burstindex, jam));
            shake?.Invoke(number);
            yield return Wait.Seconds(pace);
        }
        S_Match.m_Keep--;
    }

    /// <summary>
    /// Ring 0 gives power .12 for 16 frames, ring 1 gives .18 for 24.
    /// </summary>
    private void ShakeHarder(int ring) => Shake((ring + 2) * .06f, (ring + 2) * 8);

    private static IEnumerable<Wait> Co_Shake(float power, int frame)
    {
        var roots = Board.List_Cell.Where(cell => cell.Cond_Block_Exist).Select(cell => cell.m_Block!.m_Root).ToArray();
        // Runs one step past the last jolt to put the roots back at zero. Offsets are set and not
        // added, so overlapping shakes do not pile up.
        for (int i = 0; i <= frame; i++)
        {
            var offset = i < frame ? PlayManager.Jolt(power) : Vector3.Zero;
            foreach (var root in roots)
                root.LocalPosition = offset;
            yield return Wait.Frame;
        }
    }
}
