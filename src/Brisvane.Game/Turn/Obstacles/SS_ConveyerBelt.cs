namespace Brisvane.Game.Turn;

/// <summary>Every belt carries what lies on it one cell on. What leaves its end comes back in at its start.</summary>
public sealed class SS_ConveyerBelt : Special
{
    /// <summary>Each belt from its end back to its start.</summary>
    private readonly List<List<P_ConveyerBelt>> LList_CVB = [];

    private static IReadOnlyList<Panel> Pieces => Board.GetCheckPanelList(PanelType.ConveyerBelt);

    public override bool CheckAddStep() => Pieces.Count > 0;

    public override void Init()
    {
        base.Init();
        LList_CVB.Clear();
        foreach (var end in Pieces.Cast<P_ConveyerBelt>().Where(piece => piece.m_CVB_Order == CVBOrder.E))
        {
            List<P_ConveyerBelt> chain = [end];
            while (chain[^1] is { m_CVB_Order: not CVBOrder.S } piece
                && piece.m_Cell[piece.m_Dir_In]?.GetPanel_S<P_ConveyerBelt>() is { } before && !chain.Contains(before))
                chain.Add(before);
            if (chain[^1].m_CVB_Order == CVBOrder.S)
                LList_CVB.Add(chain);
            else
                Log.Error("컨베이어벨트정보에 문제가 있다."); // The belt is broken; moving it would lose a block.
        }
    }

    protected override bool Act()
    {
        LList_CVB.ForEach(Shift);
        return true;
    }

    // Going from the end backwards, every cell takes its predecessor's load before that cell is given another.
    private void Shift(List<P_ConveyerBelt> chain)
    {
        var (end, start) = (chain[0], chain[^1]);
        var (endBlock, endPanels) = (end.m_Cell.m_Block, Riders(end.m_Cell));
        endPanels.ForEach(panel => end.m_Cell.ListFor(panel).Remove(panel));
        if (end.m_IsPotal)
        {
            endPanels.ForEach(panel => end.PanelMove_E(panel, Begin()));
            end.BlockMove_E(Begin());
        }

        for (int i = 0; i + 1 < chain.Count; i++)
            TakeOver(chain[i], chain[i + 1].m_Cell.m_Block, Riders(chain[i + 1].m_Cell));

        if (!end.m_IsPotal)
        {
            TakeOver(start, endBlock, endPanels);
            return;
        }
        endPanels.ForEach(panel => start.PanelMove_S(panel, Begin()));
        start.BlockMove_S(endBlock, Begin());
    }

    private void TakeOver(P_ConveyerBelt piece, Block? block, List<Panel> panels)
    {
        panels.ForEach(panel => piece.PanelMove_M(panel, Begin()));
        piece.BlockMove_M(block, Begin());
    }

    private static List<Panel> Riders(Cell cell) =>
        [.. cell.List_Panel.Concat(cell.List_Panel_S).Where(panel => panel.Template.RidesBelts)];
}
