namespace Brisvane.Game.Boards;

// Putting blocks and panels on a cell, and taking them away.
public partial class Cell
{
    private readonly List<Panel> List_BlockCreateHide = [];

    /// <summary>Replaces whatever block stands here. None creates nothing.</summary>
    public void CreateBlock(BlockType type, ColorType color, int stack = 0)
    {
        if (type == BlockType.None)
            return;
        DestroyBlock();
        CreateBlock_Spawn(type, color, stack, CellDir.N);
    }

    /// <summary>Makes the block of an empty cell, one step outside it on the side that it comes from.</summary>
    public void CreateBlock_Spawn(BlockType type, ColorType color, int stack, CellDir dir)
    {
        m_Block = NewBlock(type, dir);
        m_Block.Init(this, color, stack, copy: false);
    }

    /// <summary>A free block over this cell, for something that flies. It belongs to no cell.</summary>
    public Block CreateBlock_Obj(BlockType type, ColorType color, int stack = 0)
    {
        var block = NewBlock(type, CellDir.N);
        block.Init(null, color, stack, copy: false);
        return block;
    }

    /// <summary>Replaces the block by a copy of another, one step outside the cell on a side.</summary>
    public Block CreateBlock_Copy(Block block, CellDir dir)
    {
        DestroyBlock();
        m_Block = NewBlock(block.m_Type, dir);
        m_Block.Copy(this, block);
        return m_Block;
    }

    public T CreateBlock_Copy_Obj<T>(T block) where T : Block
    {
        var copy = NewBlock(block.m_Type, CellDir.N);
        copy.Copy(null, block);
        return (T)copy;
    }

    public void DestroyBlock()
    {
        if (m_Block == null)
            return;
        // Its way in ends with it, and nothing else would tell the cell.
        m_BlockMoving = false;
        m_Block.Restore();
        m_Block = null;
    }

    /// <summary>Lets go of a block that is leaving the board. It stays in view until its taker restores it.</summary>
    public Block ReleaseBlock()
    {
        var block = m_Block!;
        block.RemoveCheckBlock();
        (block.m_IsTargetExist, block.m_Cell, m_Block) = (false, null!, null);
        return block;
    }

    public Panel CreatePanel(PanelType type, int kind, int stack)
    {
        var panel = CreatePanel_Obj(type, kind, stack);
        ListFor(panel).Add(panel);
        m_IsJamPanel |= type == PanelType.Jam;
        LinkWarp(panel);
        return panel;
    }

    /// <summary>A panel over this cell that is in neither of its lists.</summary>
    public Panel CreatePanel_Obj(PanelType type, int kind, int stack)
    {
        var panel = PanelManager.CreatePanel(type, m_Board.Node);
        panel.Init(this, kind, stack, copy: false);
        return panel;
    }

    public Panel CreatePanel_Copy(Panel panel)
    {
        var copy = panel.Copy(this);
        ListFor(copy).Add(copy);
        return copy;
    }

    public void DestroyPanel(Panel panel)
    {
        ListFor(panel).Remove(panel);
        panel.Restore();
    }

    /// <summary>For a panel of the second list.</summary>
    public void DestroyPanel_S(Panel panel) => DestroyPanel(panel);

    /// <summary>Moves a panel from its cell's lists into this cell's. It stays where it is drawn.</summary>
    public void TakeOver(Panel panel)
    {
        panel.m_Cell.ListFor(panel).Remove(panel);
        ListFor(panel).Add(panel);
        panel.m_Cell = this;
    }

    public List<Panel> ListFor(Panel panel) => panel.Template.IsActing ? List_Panel : List_Panel_S;

    /// <summary>Puts the highest type on top.</summary>
    public void SortPanels()
    {
        List_Panel.Sort(static (a, b) => a.m_Type - b.m_Type);
        List_Panel_S.Sort(static (a, b) => a.m_Type - b.m_Type);
    }

    public Panel? GetPanel(PanelType type) => FirstOf(List_Panel, type);

    public Panel? GetPanel_S(PanelType type) => FirstOf(List_Panel_S, type);

    public T? GetPanel<T>() where T : Panel => (T?)List_Panel.Find(static panel => panel is T);

    public T? GetPanel_S<T>() where T : Panel => (T?)List_Panel_S.Find(static panel => panel is T);

    /// <summary>Puts a mask beside the board, from under which new blocks slide in.</summary>
    public void CreateEmpty_BlockCreateHide(Vector3 offset)
    {
        var mask = CreatePanel_Obj(PanelType.Empty, 0, 0);
        mask.Node.LocalPosition += offset;
        List_BlockCreateHide.Add(mask);
    }

    /// <param name="panelpermit">Lay the jam whatever panels are here.</param>
    public void CreatPanel_Jam(bool panelpermit = false)
    {
        if (panelpermit ? !m_IsJamPanel : Cond_Jam_Possible)
            StartRoutine(Co_CreatePanel_Jam());
    }

    public void RestoreAll()
    {
        DestroyBlock();
        // A large panel is listed on every cell that it covers, and goes with its own.
        foreach (var panel in List_Panel.Concat(List_Panel_S).Concat(List_BlockCreateHide).Where(panel => panel.m_Cell == this))
            panel.Restore();
        List_Panel.Clear();
        List_Panel_S.Clear();
        List_BlockCreateHide.Clear();
        m_PanelFloor = m_PanelEmpty = null;
        ObjectPool.Instance.Restore(this);
    }

    private Block NewBlock(BlockType type, CellDir side)
    {
        var block = BlockManager.CreateBlock(type, m_Board.Node);
        block.Node.LocalPosition = Node.LocalPosition + side.Offset();
        return block;
    }

    private static Panel? FirstOf(List<Panel> panels, PanelType type)
    {
        foreach (var panel in panels)
        {
            if (panel.m_Type == type)
                return panel;
        }
        return null;
    }

    private IEnumerable<Wait> Co_CreatePanel_Jam()
    {
        Effect_Mgr.EffectJam(Position);
        Sound.EFS_Play(EFS_Panel.EFS_Jam);
        m_BurstScore += CreatePanel(PanelType.Jam, 0, 0).m_Score_Create;
        yield return Wait.Seconds(.1f);
        ShowScore(ColorType.N);
    }
}
