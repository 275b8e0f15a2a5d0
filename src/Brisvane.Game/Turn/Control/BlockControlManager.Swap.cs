/*
 * Carries out a swap from the moment the pointer enters a neighbour until the turn starts. Co_Swap
 * first works out what the two blocks would do, then slides them, and then slides them back,
 * combines them or exchanges them between their cells. Its exits set m_TouchState back to Wait,
 * since BlockTouchEnter left it in the swap state. A swap that is refused or slid back does not
 * reach MoveMade, so it costs no move.
 */
namespace Brisvane.Game.Turn;

public sealed partial class BlockControlManager
{
    private const float SwapSpeed = 7;
    /// <summary>
    /// The z at which the slides begin; the pressed block passes in front, and both lifts fade out
    /// by the end.
    /// </summary>
    private const float LiftA = -.3f, LiftB = -.2f;

    /// <summary>
    /// Fields rather than locals, because Acting and Partner read them.
    /// </summary>
    private CombineType m_Combine_A, m_Combine_B;

    private IEnumerable<Wait> Co_Swap()
    {
        Block a = m_Block_A, b = m_Block_B;
        Cell from = a.m_Cell, to = b.m_Cell;
        if (!from.Cond_Mix_BlockSwap || !to.Cond_Mix_BlockSwap)
        {
            m_TouchState = BlockTouchState.Wait;
            yield break;
        }
        Sound.EFS_Play(EFS_Play.EFS_Swap);
        Effect_Mgr.EffectSwap(from.Position);
        Effect_Mgr.EffectSwap(to.Position);
        (m_Combine_A, m_Combine_B) = (a.CombineCheck(b.m_Type), b.CombineCheck(a.m_Type));
        bool combines = m_Combine_A == CombineType.Combine || m_Combine_B == CombineType.Combine;
        bool fires = m_Combine_A == CombineType.Swap || m_Combine_B == CombineType.Swap;
        // Tested while both blocks are still in their old cells; matchA is for the pressed block
        // in its new cell.
        bool matchA = WouldMatch(from, to), matchB = WouldMatch(to, from);

        // The neighbour stays where it is, behind the pressed block if that one acts and otherwise
        // in front.
        if (combines)
            b.Node.LocalPosition = to.Node.LocalPosition.PlusZ(m_Combine_A == CombineType.Combine ? .1f : -.1f);
        yield return StartRoutine(Co_Slide(from, to, combines ? null : b, acceleration: combines ? 1 : 2, swells: true));

        if (!combines && !fires && !matchA && !matchB)
        {
            Sound.EFS_Play(EFS_Play.EFS_SwapNot);
            yield return StartRoutine(Co_Slide(to, from, b, acceleration: 10, swells: false));
            m_TouchState = BlockTouchState.Wait;
            yield break;
        }

        if (combines)
        {
            // No TakeOver here: the combinations expect each block still in its own cell.
            Acting.m_Cell.BlockCombineAction(Partner.m_Type);
        }
        else
        {
            from.TakeOver(b);
            to.TakeOver(a);
            if (fires)
            {
                // The firing block goes off where it landed, and the other is looked at for a match where it landed.
                var (firing, other) = m_Combine_A == CombineType.Swap ? (to, from) : (from, to);
                firing.Burst(Burst_Mgr.GetBurstIndex(), comboscore: true);
                other.m_MatchCheck = true;
            }
            else
            {
                (to.m_MatchCheck, from.m_MatchCheck) = (matchA, matchB);
            }
        }
        m_TouchState = BlockTouchState.Wait;
        MoveMade(a.m_Type, b.m_Type);
    }

    private static bool WouldMatch(Cell from, Cell to) =>
        from.Cond_Mix_BlockMatch && to.CheckMatchBlock(from.m_Block!.m_Color, to.GetNearCellDir(from), panelcond: true);

    /// <summary>Slides the pressed block from one cell to the other, ever faster, and the other block, if any, the opposite way.</summary>
    private IEnumerable<Wait> Co_Slide(Cell from, Cell to, Block? other, float acceleration, bool swells)
    {
        Vector3 start = from.Node.LocalPosition, end = to.Node.LocalPosition;
        float speed = SwapSpeed, covered = 0;
        for (double began = Time.Now; covered < 1;)
        {
            float elapsed = (float)(Time.Now - began);
            // The speed grows each frame by the time since the start. At 7 or more, the slide is
            // covered within about .14 seconds, and the cap at 1 makes it end exactly on the cell.
            speed += elapsed * acceleration;
            covered = Math.Min(elapsed * speed, 1);
            m_Block_A.Node.LocalPosition = Vector3.Lerp(start.PlusZ(LiftA), end, covered);
            m_Block_A.Node.SetScale(swells ? 1.5f - covered / 2 : 1);
            other?.Node.LocalPosition = Vector3.Lerp(end.PlusZ(LiftB), start, covered);
            yield return Wait.EndOfFrame;
        }
    }
}
