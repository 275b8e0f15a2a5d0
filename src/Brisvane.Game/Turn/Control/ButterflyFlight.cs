namespace Brisvane.Game.Turn;

/// <summary>
/// One butterfly's way: a loop, and then a curve to its target. It reserves that target, and picks another if it vanishes.
/// </summary>
public sealed class ButterflyFlight
{
    private const float SweepSpeed = 432;
    private const float StartSpeed = 7, TopSpeed = 12, Acceleration = 7;

    private readonly Cell source;
    private readonly Node flier;
    private readonly BlockType payload;
    private Target? target;
    private float turnRate = 10;

    public ButterflyFlight(Cell source, B_Butterfly butterfly, Target first, BlockType payload)
    {
        (this.source, flier, target, this.payload) = (source, butterfly.Node, first, payload);
        first.TargetCount_Plus();
        flier.Z = GameDefine.Panel_Order_Over;
        butterfly.Action_Fly();
    }

    /// <summary>Loops so far round that it ends up heading roughly for the target.</summary>
    public IEnumerable<Wait> Co_Rocket_Circle()
    {
        var goal = target!.m_Cell;
        float sweep = goal.X <= source.X && goal.Y <= source.Y ? -225 : goal.X < source.X - 1 ? 135 : goal.Y < source.Y ? 315 : 225;
        var arm = (sweep > 0 ? CellDir.BR : CellDir.TL).Offset().XY();
        var pivot = flier.LocalPosition.XY() - arm;
        for (float turned = 0; ;)
        {
            Aim(homing: false);
            turned += SweepSpeed * Time.Delta;
            flier.Rotation = turned * Math.Sign(sweep);
            flier.LocalPosition = (pivot + Vectors.FromAngle(arm.Angle() + flier.Rotation) * arm.Length()).WithZ(flier.Z);
            if (turned >= Math.Abs(sweep))
                yield break;
            yield return Wait.Frame;
        }
    }

    /// <summary>Turns towards the target ever more sharply. With nothing left to hit, the flight ends where it is.</summary>
    public IEnumerable<Wait> Co_Rocket_Move()
    {
        for (float speed = StartSpeed; Aim(homing: true) is { } aimed;)
        {
            var rest = (GetTargetPos(aimed, payload) - flier.Position).XY();
            float off = MathF.IEEERemainder(rest.Angle() - B_Butterfly.Heading - flier.Rotation, 360);
            flier.Rotation += off * Math.Min(Time.Delta * ++turnRate, 1);
            speed = Math.Min(speed + Acceleration * Time.Delta, TopSpeed);
            bool arrives = speed * Time.Delta > rest.Length();
            flier.LocalPosition += (arrives ? rest : Vectors.FromAngle(flier.Rotation + B_Butterfly.Heading) * speed * Time.Delta).WithZ(0);
            if (arrives)
                yield break;
            yield return Wait.Frame;
        }
    }

    /// <summary>Gives up the reservation, and returns the cell to hit, if any.</summary>
    public Cell? Land()
    {
        target?.TargetCount_Minus();
        return target == null ? null : GetTargetBurstCell(target, payload);
    }

    private static Vector3 GetTargetPos(Target target, BlockType c_block) =>
        target is PanelLarge large ? large.GetLarge_TargetPos(large.m_Cell, c_block) : target.Position;

    private static Cell GetTargetBurstCell(Target target, BlockType c_block) =>
        target is PanelLarge large ? large.GetLarge_TargetBurstCell(large.m_Cell, c_block) : target.m_Cell;

    /// <param name="homing">A new target found on the way to the old one is turned to more sharply; one found in the loop is not.</param>
    private Target? Aim(bool homing)
    {
        if (target is { m_IsTargetExist: true, m_Cell: not null })
            return target;
        target = ButterflyTargets.GetTarget(source);
        if (homing)
            turnRate = 15;
        target?.TargetCount_Plus();
        return target;
    }
}
