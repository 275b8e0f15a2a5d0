/*
 * Fires the arms of line specials, of their two-lane versions and of firecrackers. Each arm is a
 * SerialBurst routine of its own that walks from cell to cell and passes each one to Hit, and Fire
 * starts one for each direction given. The arms begin beside the piece, so the caller has to deal
 * with the piece's own cells. S_Match.m_Keep counts the arms still running, whereas the complete
 * callbacks run once the arms are started, not when they end.
 */
namespace Brisvane.Game.Turn;

public sealed partial class BlockControlManager
{
    /// <summary>The time from one cell of a line, or one ring of a bomb, to the next.</summary>
    public const float SerialBurstDelay = .08f;

    /// <summary>
    /// The step count starts at 1 and rises, so it does not meet -1. A limit of 0 would not stop a
    /// line either.
    /// </summary>
    private const int Unlimited = -1;
    private const int FirecrackerReach = 2;

    /// <summary>
    /// The cashtem flag only reaches the beam effect; the hits are the same with or without it.
    /// </summary>
    public void Action_LineX(int burstindex, Cell cell, ColorType color, Action? complete = null, bool cashtem = false) =>
        Action_Line(burstindex, cell, color, EFS_Block.EFS_LineX, [CellDir.L, CellDir.R], [LineType.X], complete, cashtem);

    public void Action_LineY(int burstindex, Cell cell, ColorType color, Action? complete = null, bool cashtem = false) =>
        Action_Line(burstindex, cell, color, EFS_Block.EFS_LineY, [CellDir.T, CellDir.B], [LineType.Y], complete, cashtem);

    public void Action_LineC(int burstindex, Cell cell, ColorType color, Action? complete = null) =>
        Action_Line(
            burstindex, cell, color, EFS_Block.EFS_LineC, Directions.Diagonal, [LineType.C1, LineType.C2], complete, cashtem: false);

    /// <summary>A line two cells wide, from a 2 by 2 piece whose upper left is <paramref name="cell"/>.</summary>
    public void Action_LineX_2x2(int burstindex, Cell cell, ColorType color, Action? complete = null, bool cashtem = false) =>
        Action_Line_2x2(burstindex, cell, color, CellDir.R, CellDir.B, LineType.X, complete, cashtem);

    public void Action_LineY_2x2(int burstindex, Cell cell, ColorType color, Action? complete = null, bool cashtem = false) =>
        Action_Line_2x2(burstindex, cell, color, CellDir.B, CellDir.R, LineType.Y, complete, cashtem);

    /// <summary>
    /// Any colour other than B_Firecracker.Diagonal gives straight arms.
    /// </summary>
    public void Action_Firecracker(int burstindex, Cell cell, ColorType color, Action complete) =>
        StartRoutine(Co_Action_Firecracker(burstindex, cell, color != B_Firecracker.Diagonal, complete));

    /// <summary>Hits one cell after another in a direction, until the edge, the limit or a spiral.</summary>
    /// <param name="is4cell">Start half a step late.</param>
    /// <param name="passcnt">How many of the first steps take no time.</param>
    private static IEnumerable<Wait> SerialBurst(
        int burstindex, Cell? cell, CellDir dir, bool jam, int limit = Unlimited, bool is4cell = false, int passcnt = 0)
    {
        // A start beyond the edge ends here, before m_Keep is raised, so the count stays balanced.
        if (cell == null)
            yield break;
        S_Match.m_Keep++;
        if (is4cell)
            yield return Wait.Seconds(SerialBurstDelay / 2);
        for (int count = 1; ; count++)
        {
            Hit(cell, burstindex, jam);
            // The hit comes first, so a cell that still holds a spiral has been hit and is the
            // last one. The step to the next cell is the final test: with a limit of 2, the second
            // cell is hit and the line ends without looking further.
            if (cell.Holds(BlockType.Spiral) || count == limit || (cell = cell[dir]) == null)
                break;
            // With a passcnt of 1, the first two cells are hit together and the waits begin after
            // the second.
            if (count > passcnt)
                yield return Wait.Seconds(SerialBurstDelay);
        }
        S_Match.m_Keep--;
    }

    /// <summary>One hit of an action. An action that starts on jam carries it along.</summary>
    private static void Hit(Cell cell, int burstindex, bool jam)
    {
        if (jam)
            cell.CreatPanel_Jam();
        cell.Burst(burstindex);
    }

    private void Fire(int burstindex, Cell cell, ReadOnlySpan<CellDir> arms, int limit = Unlimited)
    {
        // Read once for all arms, so they agree even if the start cell changes while they run.
        bool jam = cell.Cond_Jam_Spread;
        foreach (var dir in arms)
            StartRoutine(SerialBurst(burstindex, cell[dir], dir, jam, limit));
    }

    private void Action_Line(
        int burstindex, Cell cell, ColorType color, EFS_Block sound, ReadOnlySpan<CellDir> arms, ReadOnlySpan<LineType> beams,
        Action? complete, bool cashtem)
    {
        Sound.EFS_Play(sound);
        Fire(burstindex, cell, arms);
        foreach (var beam in beams)
            Effect_Mgr.EffectLine(beam, cell.Position, color, cashtem);
        complete?.Invoke();
    }

    private void Action_Line_2x2(
        int burstindex, Cell cell, ColorType color, CellDir along, CellDir across, LineType beam, Action? complete, bool cashtem)
    {
        Sound.EFS_Play(EFS_Block.EFS_LineX);
        // With along R and across B, the lanes are the piece's upper and lower rows. In each, one
        // arm starts a cell to the left of the piece, and the other starts two cells right of its
        // left column, which skips the piece's own second column. A lane or start that is off the
        // board becomes null and its arm ends at once.
        foreach (var lane in new[] { cell, cell[across] })
        {
            StartRoutine(SerialBurst(burstindex, lane?[along.Opposite()], along.Opposite(), cell.Cond_Jam_Spread, is4cell: true));
            StartRoutine(SerialBurst(burstindex, lane?[along]?[along], along, cell.Cond_Jam_Spread, is4cell: true));
        }
        Effect_Mgr.EffectLine(beam, cell.Position + CellDir.BR.Offset() / 2, color, cashtem);
        complete?.Invoke();
    }

    private IEnumerable<Wait> Co_Action_Firecracker(int burstindex, Cell cell, bool straight, Action complete)
    {
        Sound.EFS_Play(EFS_Block.EFS_Firecracker);
        if (straight)
            Effect_Mgr.EffectFirecracker1(cell.Position);
        else
            Effect_Mgr.EffectFirecracker2(cell.Position);
        // The effect stands in for the block during the wait; the block itself stays in the cell.
        cell.m_Block!.SetVisible(false);
        yield return Wait.Seconds(.2f);
        // At most eight cells are hit, two on each of four arms.
        Fire(burstindex, cell, straight ? Directions.Straight : Directions.Diagonal, FirecrackerReach);
        complete();
    }
}
