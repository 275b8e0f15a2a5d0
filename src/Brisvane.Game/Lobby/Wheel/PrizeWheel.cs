namespace Brisvane.Game.Lobby;

/// <summary>The wheel itself: eight segments that turn inside a rim of lamps, under a pointer that their pegs flick.</summary>
public sealed class PrizeWheel : Component
{
    public const int Segments = 8;

    private const float SpinSeconds = 5;
    private const float SegmentAngle = 360f / Segments;

    /// <summary>A peg bends the pointer over this many degrees of its way, and slips off so far past the top.</summary>
    private const float PegContact = 9, PegRelease = 5;

    private const float PointerBend = 32;

    /// <summary>Pegs that pass faster than this would only buzz.</summary>
    private const float ShortestTick = .06f;

    private Node m_Wheel_Obj = null!;
    private int pegsPassed;
    private double lastFlick, lastTick;

    public WheelLamps Lamps { get; private set; } = null!;

    public Node Pointer { get; private set; } = null!;

    /// <summary>Turns clockwise, four to six times, until the segment of the prize is under the pointer.</summary>
    public void Spin(TableItemType prize, Action stopped)
    {
        float from = (m_Wheel_Obj.Rotation % 360 + 360) % 360;
        pegsPassed = (int)MathF.Floor(PegsAt(from));
        Tween.Value(m_Wheel_Obj, from, TargetAngle(prize), SpinSeconds, Turn).SetEase(Ease.OutCirc).OnComplete(stopped);
    }

    protected override void Awake()
    {
        m_Wheel_Obj = Node.AddPicture("wheel_face").Node;
        for (var kind = TableItemType.Gold; (int)kind < Segments; kind++)
        {
            var segment = m_Wheel_Obj.AddChild(kind.ToString());
            segment.Rotation = -TargetAngle(kind) % 360;
            int count = TableDataManager.Instance.List_TD_Wheel.Find(row => row.itemtype == kind).count;
            segment.AddReward(0, 156, 108).Show(kind, count).Count.Node.Active = count > 1;
        }

        Node.AddPicture("wheel_rim");
        Lamps = Node.AddChild(new WheelLamps());
        Node.AddPicture("wheel_hub").Node.Pulse(.025f, 2);
        Pointer = Node.AddPicture("wheel_pointer", 0, 290).Node;
    }

    // A spin that is cut short must not end behind the next opening's back.
    protected override void OnDisable()
    {
        m_Wheel_Obj.KillTweens();
        (m_Wheel_Obj.Rotation, Pointer.Rotation) = (0, 0);
    }

    private static float TargetAngle(TableItemType prize) => prize switch
    {
        TableItemType.Gold => -1575,
        TableItemType.Dia => -1755,
        TableItemType.Booster_Rocket => -1710,
        TableItemType.Booster_Line => -1665,
        TableItemType.Booster_Bomb => -1620,
        TableItemType.CashItem_Hammer => -1530,
        TableItemType.CashItem_Cross => -1485,
        TableItemType.CashItem_Bomb => -1440,
        _ => -1800,
    };

    /// <summary>A whole number whenever a peg slips off the pointer. The pegs stand between the segments.</summary>
    private static float PegsAt(float angle) => (-angle - SegmentAngle / 2 - PegRelease) / SegmentAngle;

    private void Turn(float angle)
    {
        m_Wheel_Obj.Rotation = angle;
        float pegs = PegsAt(angle);
        if (pegs >= pegsPassed + 1)
            Flick((int)MathF.Floor(pegs));

        float since = (float)(Time.Now - lastFlick);
        float swing = MathF.Exp(-9 * since) * MathF.Cos(28 * since);
        float push = 1 - (pegsPassed + 1 - pegs) * SegmentAngle / PegContact;
        Pointer.Rotation = PointerBend * (push > 0 ? Math.Max(push, swing) : swing);
    }

    private void Flick(int pegs)
    {
        (pegsPassed, lastFlick) = (pegs, Time.Now);
        if (Time.Now - lastTick < ShortestTick)
            return;
        lastTick = Time.Now;
        Sound.EFS_Play(EFS_UI.MagicWheel_Tick);
    }
}
