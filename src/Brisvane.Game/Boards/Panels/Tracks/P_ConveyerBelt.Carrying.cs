namespace Brisvane.Game.Boards;

// What a piece does when the belt moves on: M takes over from the piece before it, E sends out through its portal, S takes a copy in
// through its own.
public sealed partial class P_ConveyerBelt
{
    private const float movespeed = 2;

    private Vector3 Centre => m_Cell.Node.LocalPosition;

    public void BlockMove_S(Block? block, Action action)
    {
        m_Cell.m_Block = null;
        if (block == null)
        {
            action();
            return;
        }
        var copy = m_Cell.CreateBlock_Copy(block, m_Dir_In).Node;
        copy.Z = MaskDepth(m_Dir_In) - GameDefine.ZSpace_Block_Pos;
        SlideBlockIn(copy, action);
    }

    public void BlockMove_M(Block? block, Action action)
    {
        m_Cell.m_Block = null;
        if (block == null)
        {
            action();
            return;
        }
        m_Cell.TakeOver(block);
        SlideBlockIn(block.Node, action);
    }

    public void BlockMove_E(Action action)
    {
        if (m_Cell.m_Block is { } block)
            SlideOut(block.Node, GameDefine.ZSpace_Block_Pos, block.Restore + action);
        else
            action();
    }

    public void PanelMove_S(Panel panel, Action action)
    {
        var copy = m_Cell.CreatePanel_Copy(panel);
        copy.Node.LocalPosition = (Centre + m_Dir_In.Offset()).WithZ(MaskDepth(m_Dir_In) - LiftOf(panel));
        SlidePanelIn(copy, action);
    }

    public void PanelMove_M(Panel panel, Action action)
    {
        m_Cell.TakeOver(panel);
        SlidePanelIn(panel, action);
    }

    public void PanelMove_E(Panel panel, Action action) => SlideOut(panel.Node, LiftOf(panel), panel.Restore + action);

    /// <summary>
    /// How far in front of the portal's mask a panel passes: the layers keep their order among themselves and to the block.
    /// </summary>
    private static float LiftOf(Panel panel) => panel.m_Order switch
    {
        PanelOrder.B1_Under => GameDefine.ZSpace_Panel_B1_Pos,
        PanelOrder.F2_Upper => GameDefine.ZSpace_Panel_F2_Pos,
        PanelOrder.F3_Boss => GameDefine.ZSpace_Panel_F3_Pos,
        _ => GameDefine.ZSpace_Panel_F1_Pos,
    };

    private static void Slide(Node node, Vector3 to, Action arrived) =>
        node.MoveLocalAtSpeed(to.WithZ(node.Z), movespeed).SetEase(Ease.InOutQuad).OnComplete(arrived);

    private void SlideBlockIn(Node block, Action action)
    {
        m_Cell.m_BlockMoving = true;
        Slide(block, Centre, m_Cell.BlockMoveEnd + action);
    }

    private void SlidePanelIn(Panel panel, Action action) => Slide(panel.Node, Centre, () =>
    {
        panel.SetPosition();
        m_Cell.SortPanels();
        action();
    });

    private void SlideOut(Node node, float lift, Action gone)
    {
        node.Z = MaskDepth(m_Dir_Out) - lift;
        Slide(node, Centre + m_Dir_Out.Offset(), gone);
    }
}
