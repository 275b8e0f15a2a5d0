/*
 * Passes a press on one covered cell to Ctrl_Mgr. PanelLarge.PlaceTouchAreas hands out the cells
 * anew when a panel shrinks, and an area left over gets null, which turns it off.
 */
namespace Brisvane.Game.Boards;

/// <summary>One cell's share of a large panel, as the target of a cash item.</summary>
public sealed class PanelLargeTouch(PanelLarge m_panel) : Collider(GameDefine.Cell_Size, GameDefine.Cell_Size)
{
    private Cell? m_Cell;

    public void Init(Cell? cell)
    {
        (m_Cell, Enabled) = (cell, cell != null);
        if (cell != null)
            Node.Position = cell.Position.WithZ(m_panel.Position.Z);
    }

    protected override void Awake() => Pressed += PressDown;

    private void PressDown()
    {
        // With the hammer, a Single panel is passed along as well; a Multiple one gives only the
        // pressed cell.
        if (UI_Play.m_CashItem == CashItemType.Cash1_Hammer && m_panel.m_StructureType == PanelStructureType.Single)
            Ctrl_Mgr.PanelTouchDown(m_Cell!, m_panel);
        else
            Ctrl_Mgr.PanelTouchDown(m_Cell!);
    }
}
