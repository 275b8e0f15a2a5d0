namespace Brisvane.Game.Editor;

// The rules that keep a painted cell sound: a floor under everything, one panel to a layer, no block where none may stand.
public sealed partial class LevelCell
{
    /// <summary>The large panels of other cells that reach over this one.</summary>
    public List<Panel> List_Panel_Large { get; } = [];

    public bool Cond_Panel_E_BlockExist => List_Panel_Large.TrueForAll(static panel => panel.m_BlockExist);

    /// <param name="dataload">The panel comes from a file rather than from the brush.</param>
    /// <param name="handleBlock">A new floor brings a block, and a panel that forbids blocks removes the cell's.</param>
    public void AddPanel(bool dataload, PanelType type, int kind, int stack, bool handleBlock)
    {
        if (type == PanelType.Empty)
            RemoveAllPanel();
        else if (type != PanelType.Floor && GetPanel(PanelType.Floor) == null)
            AddPanel(dataload: false, PanelType.Floor, 0, 0, handleBlock: false);
        if (List_Panel_Large.Exists(covering => covering.m_Type == type))
            return;

        var template = PanelManager.GetPanel_Original(type)!;
        // Only the warps' layer takes several of a type, one on each side.
        if (List_Panel.Find(own => own.m_Type == type && (template.Order != PanelOrder.F4_Top || own.m_Kind == kind)) is { } same)
        {
            same.Init_Level(this, kind, stack, dataload);
            return;
        }
        if (template.Order is not (PanelOrder.B4_Sign or PanelOrder.B3_Bottom or PanelOrder.F4_Top))
            RemoveOrderPanel(template.Order);

        var panel = template.Object.Create(Node);
        panel.Init_Level(this, kind, stack, dataload);
        List_Panel.Insert(List_Panel.FindLastIndex(own => own.m_Type <= type) + 1, panel);
        if (handleBlock && type == PanelType.Floor)
            AddRandomBlock();
        if (handleBlock && !panel.m_BlockExist)
            RemoveBlock(null);
    }

    /// <param name="autoset">A bare cell gets a block again, an erased floor becomes a hole and an erased hole a floor.</param>
    public void RemovePanel(PanelType type, bool autoset)
    {
        if (GetPanel(type) is { } panel)
        {
            List_Panel.Remove(panel);
            panel.Destroy_Level();
        }
        if (!autoset)
            return;
        FillIfBare();
        if (type is PanelType.Floor or PanelType.Empty)
            AddPanel(dataload: false, type == PanelType.Floor ? PanelType.Empty : PanelType.Floor, 0, 0, handleBlock: true);
    }

    public void RemoveAllPanel() => RemovePanels([.. List_Panel]);

    public void RemoveOrderPanel(PanelOrder order) => RemovePanels(List_Panel.FindAll(panel => panel.m_Order == order));

    public void AddLargePanel(Panel panel)
    {
        if (!List_Panel_Large.Contains(panel))
            List_Panel_Large.Add(panel);
        if (!panel.m_BlockExist)
            RemoveBlock(null);
    }

    public void RemoveLargePanel(Panel panel)
    {
        List_Panel_Large.Remove(panel);
        FillIfBare();
    }

    private void RemovePanels(List<Panel> panels)
    {
        foreach (var panel in Enumerable.Reverse(panels))
            RemovePanel(panel.m_Type, autoset: false);
    }
}
