namespace Brisvane.Game.Boards;

/// <summary>A panel's answer to a hit.</summary>
public enum PanelHit
{
    /// <summary>The hit did not count.</summary>
    Refused,

    Taken,

    /// <summary>It counted, and scores.</summary>
    Scored,
}

/// <summary>Everything on a cell that is not its block: floor, holes, obstacles, belts and warps.</summary>
public abstract partial class Panel : Target
{
    public override TargetType m_TargetType => TargetType.Panel;

    public PanelTemplate Template { get; private set; } = null!;

    public PanelRules Rules { get; private set; }

    public PanelType m_Type { get; private set; }

    public PanelOrder m_Order => Template.Order;

    public bool m_BlockExist => (Rules & PanelRules.BlockExist) != 0;

    public bool m_BlockBurst => (Rules & PanelRules.BlockBurst) != 0;

    public bool m_PanelOrderBottomExist => (Rules & PanelRules.Under) != 0;

    public bool m_PanelBurst => (Rules & PanelRules.Hit) != 0;

    public bool m_PanelNearBurst => (Rules & PanelRules.NearHit) != 0;

    public bool m_PanelDestroy => (Rules & PanelRules.Destroyed) != 0;

    public bool m_PanelOnlyMission => (Rules & PanelRules.OnlyMission) != 0;

    public bool m_PanelLarge => this is PanelLarge;

    public int m_Score_Create => 100;

    public virtual int m_Score_Destory => 100;

    /// <summary>By type: a colour, a side, a shape, or several digits packed together.</summary>
    public int m_Kind { get; set; }

    /// <summary>Usually the hits left; for some types a number or a cell's index.</summary>
    public int m_Stack { get; set; }

    public PieceSprite m_SpriteRender { get; private set; } = null!;

    /// <summary>The darts on their way to the panel. Its cells take no hit until the last of them has landed.</summary>
    public int m_DartsInFlight { get; set; }

    /// <summary>Everything that is seen of the panel.</summary>
    protected Node m_Root { get; private set; } = null!;

    protected override int TargetCapacity => m_Stack;

    /// <summary>The panel is in its board's registry, for a step or a check that looks after its type.</summary>
    protected virtual bool IsCheckPanel => false;

    public virtual void Init(Cell cell, int kind, int stack, bool copy)
    {
        ResetTarget();
        m_DartsInFlight = 0;
        (m_Cell, Node.Scale, m_Root.Scale, m_Root.Rotation, m_SpriteRender.Colour) = (cell, Vector2.One, Vector2.One, 0, Colour.White);
        SetVisible(true);
        SetKindStack(kind, stack, level: false);
        SetPosition();
        if (IsCheckPanel)
            cell.m_Board.AddCheckPanel(m_Type, this);
    }

    /// <summary>Sets the panel up for the editor, where it is only a picture.</summary>
    /// <param name="dataload">It comes from a file rather than from the brush.</param>
    public virtual void Init_Level(Cell cell, int kind, int stack, bool dataload)
    {
        m_Cell = cell;
        Node.FindAll<Collider>().ForEach(collider => collider.Enabled = false);
        SetVisible(true);
        SetKindStack(kind, stack, level: true);
        SetPosition();
    }

    /// <summary>A panel like this one as it is now, over another cell and in none of its lists.</summary>
    public virtual Panel Copy(Cell copycell)
    {
        var copy = PanelManager.CreatePanel(m_Type, copycell.m_Board.Node);
        copy.Init(copycell, m_Kind, m_Stack, copy: true);
        return copy;
    }

    public virtual void SetPosition() => Node.Position = m_Cell.Position.PlusZ(Template.Depth);

    public virtual void Restore()
    {
        m_IsTargetExist = false;
        if (IsCheckPanel)
            m_Cell.m_Board.RemoveCheckPanel(m_Type, this);
        ObjectPool.Instance.Restore(this);
    }

    public virtual void Destroy_Level() => Node.Destroy();

    public virtual void PressDown() => Ctrl_Mgr.PanelTouchDown(this);

    public virtual int GetScore_Destroy() => m_Score_Destory;

    /// <summary>
    /// A hit has reached the panel. It must answer exactly once, now or when its action allows, and leave its stack at 0
    /// if it is to be removed.
    /// </summary>
    public virtual void Burst(Cell actor, Action<PanelHit> complete) => complete(PanelHit.Refused);

    /// <summary>A hit has counted, and the stack is already the new one.</summary>
    public virtual void MissionApply() { }

    public virtual void SetBursting(bool bursting) => m_Cell.m_PanelBursting = bursting;

    public virtual void SetBurstIndex(int burstindex) => Burst_Mgr.SetBurstIndex_Panel(m_Cell.Index, burstindex);

    /// <summary>Takes the panel off the board.</summary>
    public virtual void Remove() => m_Cell.DestroyPanel(this);

    internal Panel Of(PanelTemplate template)
    {
        (Template, Rules, m_Type) = (template, template.Rules, template.Type);
        return this;
    }

    protected override void Awake()
    {
        m_Root = Node.AddChild("Root");
        m_SpriteRender = m_Root.AddChild(new PieceSprite(Template.List_InsideKind[0][0]));
        if (m_PanelBurst && !m_PanelLarge)
            Node.Add(new PanelCollider(this)).Pressed += PressDown;
    }

    // A special that fires on a double press is pressed through whatever lies over it, such as its cage, while the board waits
    // for a move. A chosen gobbler or an armed item meets the cage, as it would over any other block.
    private sealed class PanelCollider(Panel panel) : Collider(GameDefine.Cell_Size, GameDefine.Cell_Size)
    {
        public override bool Covers(Vector2 local) =>
            panel.m_Cell?.m_Block is not { m_DoubleClickBurst: true }
            || BlockControlManager.InstanceOrNull is { m_TouchState: not BlockTouchState.Wait };
    }

    /// <param name="take">The mission's icon flies from the panel to its counter.</param>
    protected void Report(MissionType type, bool take = false, int value = -1) => Mission_Mgr.MissionApply(type, Node, take, value);
}
