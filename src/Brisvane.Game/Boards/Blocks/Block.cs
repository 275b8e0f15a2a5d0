namespace Brisvane.Game.Boards;

/// <summary>The movable piece that stands in a cell.</summary>
public abstract partial class Block : Target
{
    private static readonly PerGame<List<ColorType>> spawnColor = new(() => []);

    /// <summary>The colours that the level drops in, in ascending order.</summary>
    public static List<ColorType> m_SpawnColor => spawnColor.Value;

    public override TargetType m_TargetType => TargetType.Block;

    public BlockTemplate Template { get; private set; } = null!;

    public BlockType m_Type { get; private set; }

    public bool m_Match { get; private set; }

    public bool m_Move => true;

    public bool m_Burst => (Template.Rules & BlockRules.Burst) != 0;

    public bool m_NearBurst => (Template.Rules & BlockRules.NearBurst) != 0;

    public bool m_DoubleClickBurst => (Template.Rules & BlockRules.DoublePress) != 0;

    /// <summary>An action may turn the block into something else.</summary>
    public bool IsChangeable => m_Type is BlockType.Basic or BlockType.Chameleon;

    public int m_Score_Create => Template.Score_Create;

    public int m_Score_Destory => Template.Score_Destory;

    public ColorType m_Color { get; protected set; } = ColorType.RD;

    /// <summary>The hits left. A burst that leaves it at 0 removes the block.</summary>
    public int m_Stack { get; set; }

    public bool m_Copy { get; private set; }

    /// <summary>The cell that the block left in its last move.</summary>
    public Cell? m_BeforeCell { get; set; }

    /// <summary>The block belongs to the level's guided swap.</summary>
    public bool m_Focus_Swap { get; set; }

    /// <summary>Both are cleared on the blocks that gather into a special, which scores and sparkles for them.</summary>
    public bool m_IsBurstScore { get; set; }

    public bool m_IsBurstEffect { get; set; }

    /// <summary>Everything that is seen of the block. Shakes move this rather than the block.</summary>
    public Node m_Root { get; private set; } = null!;

    public PieceSprite m_SpriteRender { get; private set; } = null!;

    /// <param name="cell">None for a free block, which flies and cannot be touched.</param>
    public virtual void Init(Cell? cell, ColorType color, int stack, bool copy)
    {
        ResetTarget();
        ResetLook();
        (m_Cell, m_BeforeCell, m_Copy, m_Focus_Swap, m_IsBurstScore, m_IsBurstEffect) = (cell!, null, copy, false, true, true);
        SetVisible(true);
        SetColor(color, level: false);
        SetStack(stack);
        Init_Move();
        SetEffectVisible(true);
        endTime = double.NegativeInfinity;
    }

    /// <summary>Sets the block up for the editor, where it is only a picture.</summary>
    public void Init_Level(Cell cell, ColorType color, int stack)
    {
        (m_Cell, m_Collider.Enabled) = (cell, false);
        SetColor(color, level: true);
        SetStack(stack);
    }

    public virtual void Copy(Cell? cell, Block block) => Init(cell, block.m_Color, block.m_Stack, copy: true);

    public virtual void Restore()
    {
        m_IsTargetExist = false;
        RemoveCheckBlock();
        ObjectPool.Instance.Restore(this);
    }

    public virtual void AddCheckBlock() { }

    public virtual void RemoveCheckBlock() { }

    public virtual int GetScore_Destroy(bool combo) => m_Score_Destory;

    /// <summary>
    /// A hit has reached the block. It must call <paramref name="Complete"/> exactly once, now or when its action allows.
    /// </summary>
    public virtual void Burst(Action Complete) => Complete();

    public virtual CombineType CombineCheck(BlockType c_block) => CombineType.None;

    public virtual void CombineAction(BlockType c_block) { }

    public virtual void CombineBurst(Action Complete) => Complete();

    /// <summary>The block is being removed: it counts for the missions.</summary>
    public virtual void MissionApply() { }

    internal Block Of(BlockTemplate template)
    {
        (Template, m_Type, m_Match) = (template, template.Type, (template.Rules & BlockRules.Match) != 0);
        return this;
    }

    protected override void Awake()
    {
        m_Root = Node.AddChild("Root");
        m_SpriteRender = m_Root.AddChild(new PieceSprite(Template.List_Sprite[0]) { Motion = Template.Motion });
        ListenToPointer();
    }

    /// <param name="take">The mission's icon flies from the block to its counter.</param>
    protected void Report(MissionType type, bool take, int value = -1) => Mission_Mgr.MissionApply(type, Node, take, value);
}
