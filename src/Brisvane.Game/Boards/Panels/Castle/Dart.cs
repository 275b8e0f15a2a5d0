namespace Brisvane.Game.Boards;

/// <summary>The flight of a matched attack block to the boss or its tower.</summary>
public static class Dart
{
    private const float FlightTime = .7f;

    /// <summary>The direction in which the dart is drawn.</summary>
    private const float DrawnHeading = -45;

    /// <summary>Holds the turn for the flight: several darts may be on their way at once.</summary>
    public static void Throw(Cell from, ColorType color, Panel target, Action landed)
    {
        // Meanwhile the target counts as bursting, so that a hit on it does nothing.
        if (target.m_DartsInFlight++ == 0)
            target.SetBursting(true);
        landed += () =>
        {
            if (--target.m_DartsInFlight == 0)
                target.SetBursting(false);
        };
        S_Match.m_Keep++;
        var block = from.CreateBlock_Obj(BlockType.BossAttack, color);
        var dart = block.Node;
        dart.Z = GameDefine.Panel_Order_Over;
        dart.Rotation = (target.Position - dart.Position).XY().Angle() - DrawnHeading;
        Tween.Sequence(dart)
            .Append(dart.ScaleTo(1.5f, FlightTime / 2).SetEase(Ease.OutCubic))
            .Append(dart.ScaleTo(.9f, FlightTime / 2).SetEase(Ease.InCubic))
            .Insert(0, dart.MoveLocalTo(target.Node.LocalPosition.WithZ(dart.Z), FlightTime).SetEase(Ease.Linear))
            .OnComplete(() =>
            {
                block.Restore();
                Play_Mgr.BoardShake(.05f, 6);
                landed();
                S_Match.m_Keep--;
            });
    }
}
