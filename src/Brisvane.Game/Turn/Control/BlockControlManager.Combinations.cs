/*
 * Plays out the swap of two specials, after Co_Swap has slid the pressed block onto its neighbour
 * and found which one acts. Both blocks still belong to their own cells at that point, so a
 * combination bursts two cells and sends its lines, butterflies, rings or copies out from there.
 * The simple ones do so at once, while the timed ones run as routines that copy what they need
 * into locals before their first wait. Acting, Partner and Centre are worked out from m_Block_A,
 * m_Block_B and m_Combine_A, which the swap must have set.
 */
using static Brisvane.Game.Boards.CellDir;

namespace Brisvane.Game.Turn;

// What two specials do when they are swapped together.
public sealed partial class BlockControlManager
{
    private const float FlockPace = .2f;

    /// <summary>
    /// When both blocks report Combine, the pressed one acts. The answer means something only if at
    /// least one of them does, since the neighbour is otherwise returned without a check.
    /// </summary>
    private Block Acting => m_Combine_A == CombineType.Combine ? m_Block_A : m_Block_B;

    private Block Partner => m_Combine_A == CombineType.Combine ? m_Block_B : m_Block_A;

    /// <summary>Every combination starts where the pressed block was dragged to.</summary>
    private Cell Centre => m_Block_B.m_Cell;

    public void Combine_ButterflyButterfly(int burstindex) => StartRoutine(Co_Combine_ButterflyButterfly(burstindex));

    public void Combine_LineButterfly(int burstindex, BlockType linexy) => CarryOff(burstindex, linexy);

    public void Combine_LineCButterfly(int burstindex) => CarryOff(burstindex, BlockType.LineC);

    public void Combine_BombButterfly(int burstindex) => CarryOff(burstindex, BlockType.Bomb);

    /// <summary>
    /// The lines start on the neighbours of Centre, so Centre itself is left to BurstBoth.
    /// </summary>
    public void Combine_LineLine(int burstindex)
    {
        BurstBoth(burstindex);
        Action_LineX(burstindex, Centre, m_Block_A.m_Color);
        Action_LineY(burstindex, Centre, m_Block_A.m_Color);
    }

    public void Combine_LineCLineXY(int burstindex)
    {
        Combine_LineLine(burstindex);
        Action_LineC(burstindex, Centre, m_Block_A.m_Color);
    }

    /// <summary>
    /// Two diagonal specials send out the same eight arms as a diagonal and a straight one.
    /// </summary>
    public void Combine_LineCLineC(int burstindex) => Combine_LineCLineXY(burstindex);

    /// <summary>
    /// A cross three cells wide. The outer lines start beside the centre and skip a beat, so that each arm advances abreast.
    /// </summary>
    public void Combine_BombLineXY(int burstindex)
    {
        var centre = Centre;
        BurstBoth(burstindex);
        // Each tuple holds the direction of travel and the two sides on which the outer lanes
        // start. Going left from column 4, the middle lane hits column 3 at once, and an outer
        // lane hits columns 4 and 3 without a wait between them, so all three reach column 2
        // together .08 seconds later.
        foreach (var (dir, first, second) in new[] { (L, T, B), (R, T, B), (T, L, R), (B, L, R) })
        {
            // A lane that would start off the board is null, which SerialBurst accepts.
            foreach (var lane in new[] { dir, first, second })
                StartRoutine(SerialBurst(burstindex, centre[lane], dir, centre.Cond_Jam_Spread, passcnt: lane == dir ? 0 : 1));
        }
        foreach (var (beam, lane) in new[] { (LineType.X, centre), (LineType.X, centre[T]), (LineType.X, centre[B]),
            (LineType.Y, centre), (LineType.Y, centre[L]), (LineType.Y, centre[R]) })
        {
            if (lane != null)
                Effect_Mgr.EffectLine(beam, lane.Position, m_Block_A.m_Color);
        }
    }

    public void Combine_BombLineC(int burstindex) => StartRoutine(Co_Combine_BombLineC(burstindex));

    public void Combine_BombBomb(int burstindex, int range) => StartRoutine(Co_Combine_BombBomb(burstindex, range));

    public void Combine_PocketBlock(int burstindex, Cell cell) => StartRoutine(Co_Combine_PocketBlock(burstindex, cell));

    // The other block is held first: this burst may set off a crate next door, whose blast would take it away.
    private void BurstPressed(int burstindex)
    {
        Centre.m_BlockBursting = true;
        m_Block_A.m_Cell.BlockCombineBurst(burstindex);
    }

    private void BurstBoth(int burstindex)
    {
        BurstPressed(burstindex);
        m_Block_B.m_Cell.BlockCombineBurst(burstindex);
    }

    private void CarryOff(int burstindex, BlockType payload)
    {
        BurstBoth(burstindex);
        // The butterfly asks for a burst index of its own and wears the colour of the block that
        // does not act.
        Action_Butterfly(Burst_Mgr.GetBurstIndex(), Centre, Partner.m_Color, payload);
    }

    private IEnumerable<Wait> Co_Combine_ButterflyButterfly(int burstindex)
    {
        var (centre, color) = (Centre, m_Block_A.m_Color);
        BurstPressed(burstindex);
        if (color.IsHue())
            m_Block_B.SetColor(color, level: false);
        // The butterflies leave at 0, .2 and .4 seconds. The second block stays on the centre
        // until the last one has left, and only then bursts.
        for (int launched = 0; launched < 3; launched++)
        {
            if (launched > 0)
                yield return Wait.Seconds(FlockPace);
            Action_Butterfly(Burst_Mgr.GetBurstIndex(), centre, color, BlockType.Butterfly);
        }
        centre.BlockCombineBurst(burstindex);
    }

    private IEnumerable<Wait> Co_Combine_BombLineC(int burstindex)
    {
        var (centre, color) = (Centre, m_Block_A.m_Color);
        Combine_BombLineXY(burstindex);
        // The middle entry is the direction, and the outer two are the straight neighbours from
        // which parallel diagonals start. The lanes of a group advance in step from their first
        // cell, so none needs a passcnt.
        foreach (var lanes in new CellDir[][] { [T, TL, L], [R, BR, B], [T, TR, R], [L, BL, B] })
        {
            foreach (var lane in lanes)
                StartRoutine(SerialBurst(burstindex, centre[lane], lanes[1], centre.Cond_Jam_Spread));
        }
        Effect_Mgr.EffectLine(LineType.C1, centre.Position, color);
        Effect_Mgr.EffectLine(LineType.C2, centre.Position, color);
        yield return Wait.Seconds(.035f);
        foreach (var (beam, side) in new[] { (LineType.C1, TR), (LineType.C1, BL), (LineType.C2, TL), (LineType.C2, BR) })
            Effect_Mgr.EffectLine(beam, centre.Position + side.Offset() / 2, color);
    }

    private IEnumerable<Wait> Co_Combine_BombBomb(int burstindex, int range)
    {
        var centre = Centre;
        // Held through the swelling, because the burst comes only .2 seconds later.
        centre.m_BlockBursting = true;
        Sound.EFS_Play(EFS_Block.EFS_BombBigBurst);
        m_Block_A.Node.ScaleTo(1.6f, .2f);
        yield return Wait.Seconds(.2f);
        BurstBoth(burstindex);
        Effect_Mgr.EffectBomb2(centre.Position);
        StartRoutine(Co_Rings(burstindex, centre, RingsAround(centre, range), BlastPace, ShakeHarder));
    }

    private IEnumerable<Wait> Co_Combine_PocketBlock(int burstindex, Cell cell)
    {
        var (pocket, partner, mouth) = (cell.m_Block!, Partner, Centre.Position);
        partner.m_Cell.m_BlockBursting = true;
        // Up to three cells are drawn and held now, so that the flight and the copying 1.2 seconds
        // later use the same ones. With none free, the two blocks still burst.
        var targets = HoldChangeable(3);
        pocket.Node.Z = SwollenDepth;
        pocket.Node.ScaleTo(2, .2f);
        yield return Wait.Seconds(.2f);
        Sound.EFS_Play(EFS_Block.EFS_Pocket);
        targets.ForEach(target =>
            Effect_Mgr.EffectPocket(mouth + new Vector3(0, .5f, 0), mouth + new Vector3(0, 3, 0), target.Position, 1));
        yield return Wait.Seconds(1);
        foreach (var target in targets)
        {
            Effect_Mgr.EffectSpecialCreate(target.Position);
            CountChameleon(target);
            target.CreateBlock_Copy(partner, N);
            (target.m_MatchCheck, target.m_BlockBursting) = (true, false);
        }
        // The partner bursts only after the copies are made, because it is their model.
        foreach (var block in new[] { m_Block_A, m_Block_B })
            block.m_Cell.BlockCombineBurst(burstindex, block == pocket ? Cell.BurstType.Combine : Cell.BurstType.Combine_Pocket);
    }
}
