namespace Brisvane.Game.Boards;

/// <summary>One end of a warp. Its kind is the side of the cell that it sits on; ends with the same stack are a pair.</summary>
public abstract partial class P_Warp : Panel
{
    /// <summary>Every side of either end has a depth of its own, so that a mask hides only the blocks that pass through it.</summary>
    protected const float DepthPerSide = .1f;

    private Gate gate = null!;
    private ParticleEmitter motes = null!;

    public CellDir Side => SideOf(m_Kind);

    protected abstract float MaskDepth { get; }

    public static CellDir SideOf(int kind) => kind is >= (int)WarpDir.T and <= (int)WarpDir.R ? (CellDir)kind : CellDir.T;

    public override void Init(Cell cell, int kind, int stack, bool copy)
    {
        base.Init(cell, kind, stack, copy);
        SetWarpPosition(GameDefine.Cell_Size / 2);
    }

    public void SetWarpPosition(float pos) => gate.Place(Side, pos, Template.Depth, MaskDepth);

    /// <summary>The pairs take the six colours in turn.</summary>
    public override void SetSprite_Stack(int kind, int stack)
    {
        var style = (ColorType)(Math.Max(stack - 1, 0) % BlockTypes.Hues.Count);
        gate.Bar.Show(Template.List_InsideKind[0][(int)style]);
        gate.m_BackImg.Show("warp_back_" + style.Hue());
        motes.Colour = EffectManager.GetColor(style);
    }

    protected override void Awake()
    {
        base.Awake();
        m_SpriteRender.Enabled = false;
        gate = m_Root.AddChild(new Gate());
        motes = gate.Node.AddChild(new ParticleEmitter(Sparkles.WarpMotes) { PlaysByItself = true });
    }
}

public sealed class P_Warp_In : P_Warp
{
    protected override float MaskDepth => BlockDepth(Side) + GameDefine.ZSpace_Block_Pos;

    /// <summary>The z of a block on its way in.</summary>
    public static float BlockDepth(CellDir side) =>
        GameDefine.ZSpace_01_WPI_T + DepthPerSide * (side - CellDir.T) - GameDefine.ZSpace_Block_Pos;
}

public sealed class P_Warp_Out : P_Warp
{
    private (int Step, long Match) countedIn;
    private int m_WarpCount;

    protected override float MaskDepth => BlockDepth(Side) + GameDefine.ZSpace_Block_Pos;

    /// <summary>The z of a block on its way out.</summary>
    public static float BlockDepth(CellDir side) =>
        GameDefine.ZSpace_05_WPO_T + DepthPerSide * (side - CellDir.T) - GameDefine.ZSpace_Block_Pos;

    public override void Init(Cell cell, int kind, int stack, bool copy)
    {
        base.Init(cell, kind, stack, copy);
        (countedIn, m_WarpCount) = (default, 0);
    }

    /// <summary>Counts a passage. True refuses it: more blocks than a board holds have come through since the last match.</summary>
    public bool CheckLimitInfinityWarp()
    {
        var now = (S_Match.m_StepCount, S_Match.m_MatchCount);
        (m_WarpCount, countedIn) = (now == countedIn ? m_WarpCount + 1 : 1, now);
        return m_WarpCount > GameDefine.Cell_Total_Cnt;
    }
}
