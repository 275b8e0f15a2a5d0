namespace Brisvane.Game.Boards;

// A drag leaves a loose piece on every cell that it crosses, and links them when it ends. A click on an end turns it.
public sealed partial class P_ConveyerBelt
{
    /// <summary>The stack of a piece that is no end.</summary>
    public const int NoPartner = -1;

    private static readonly PerGame<List<P_ConveyerBelt>> List_Conveyerbelts = new(() => []);

    private bool ClickDirChange;

    /// <summary>The side of one piece on which another lies, even if they do not touch.</summary>
    public static CellDir GetOtherCVBDir(P_ConveyerBelt a, P_ConveyerBelt b) =>
        b.m_Cell.X < a.m_Cell.X ? CellDir.L : b.m_Cell.X > a.m_Cell.X ? CellDir.R : b.m_Cell.Y < a.m_Cell.Y ? CellDir.T : CellDir.B;

    public static void Drag_Setting()
    {
        var pieces = List_Conveyerbelts.Value;
        if (pieces.Count > 1)
        {
            for (int i = 0; i < pieces.Count; i++)
                pieces[i].Link(pieces.ElementAtOrDefault(i - 1), pieces.ElementAtOrDefault(i + 1), pieces[0], pieces[^1]);
        }
        pieces.Clear();
    }

    public override void Init_Level(Cell cell, int kind, int stack, bool dataload)
    {
        if (ClickDirChange)
        {
            TurnOpenSide();
            return;
        }
        ClickDirChange = true;
        base.Init_Level(cell, kind, stack, dataload);
        if (!dataload)
            List_Conveyerbelts.Value.Add(this);
    }

    protected override void OnDestroy() => List_Conveyerbelts.Value.Remove(this);

    private void Link(P_ConveyerBelt? previous, P_ConveyerBelt? next, P_ConveyerBelt first, P_ConveyerBelt last)
    {
        var from = previous != null ? GetOtherCVBDir(this, previous) : GetOtherCVBDir(this, next!).Opposite();
        var to = next != null ? GetOtherCVBDir(this, next) : from.Opposite();
        var (order, partner) = this == first ? (CVBOrder.S, last.m_Cell.Index)
            : this == last ? (CVBOrder.E, first.m_Cell.Index)
            : (CVBOrder.M, NoPartner);
        base.Init_Level(m_Cell, new BeltKind(from, to, order).Number, partner, dataload: false);
    }

    private void TurnOpenSide()
    {
        var kind = BeltKind.Of(m_Kind);
        if (kind.Order == CVBOrder.M)
            return;
        var side = BeltKind.NextDegree(OpenSide);
        if (side == (kind.Order == CVBOrder.S ? kind.Out : kind.In))
            side = BeltKind.NextDegree(side);
        kind = kind.Order == CVBOrder.S ? kind with { In = side } : kind with { Out = side };
        base.Init_Level(m_Cell, kind.Number, m_Stack, dataload: false);

        // The turn may have opened a closed loop, and the other end then needs its portal back.
        if (m_Cell.m_Board.List_Cell.ElementAtOrDefault(m_Stack) is { } otherEnd)
            BeltOn(otherEnd)?.SetPosition();
    }
}
