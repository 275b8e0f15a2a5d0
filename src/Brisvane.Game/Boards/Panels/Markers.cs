namespace Brisvane.Game.Boards;

// The panels that only mark a cell. What they do is in their rules, or in whoever looks for them.

public sealed class P_Floor : Panel
{
    public override void SetSprite_Stack(int kind, int stack) => SetSprite(0, (m_Cell.X + m_Cell.Y) % 2);
}

/// <summary>A hole. Kind 0 lets blocks pass or come in; kind 1 does not. It shows nothing, and hides the blocks that pass.</summary>
public sealed class P_Empty : Panel
{
    public static readonly Colour OpenTint = new(.34509805f, .7647059f, 1, .5882353f);
    public static readonly Colour ClosedTint = new(.9607843f, .52156866f, .52156866f, .5882353f);

    private Mask m_Mask = null!;

    public override void Init(Cell cell, int kind, int stack, bool copy)
    {
        base.Init(cell, kind, stack, copy);
        SetVisible(false);
    }

    public override void Init_Level(Cell cell, int kind, int stack, bool dataload)
    {
        base.Init_Level(cell, kind, stack, dataload);
        (m_SpriteRender.Colour, m_Mask.Enabled) = (kind switch { 0 => OpenTint, 1 => ClosedTint, _ => Colour.White }, false);
    }

    protected override void Awake()
    {
        base.Awake();
        // It reaches far enough forward to hide a block that slides diagonally, but not one that is being swapped.
        m_Mask = Node.AddChild(new Mask { Area = Rect.Centred(GameDefine.Cell_Size, GameDefine.Cell_Size), Reach = .2f },
            z: GameDefine.ZSpace_00_Empty - Template.Depth);
    }
}

public sealed class P_Fixed : Panel;

/// <summary>A floor that a block or another floor would hide, and that therefore has a mark in front of them.</summary>
/// <param name="drop">How far below the cell's middle the mark is.</param>
public abstract class MarkedFloor(string mark, float drop = 0) : Panel
{
    private const float MarkDepth = (GameDefine.Panel_Order_F1_Default + GameDefine.Panel_Order_F2_Upper) / 2;

    protected override void Awake()
    {
        base.Awake();
        m_Root.AddChild(new PieceSprite(mark), 0, -drop, MarkDepth - Template.Depth);
    }
}

public sealed class P_NoMove() : MarkedFloor("nomove_clamps");

/// <summary>Food that comes to rest here is collected.</summary>
public sealed class P_FoodEnd() : MarkedFloor("foodend_counter", drop: GameDefine.Cell_Size / 2)
{
    public override void SetSprite_Stack(int kind, int stack) => m_SpriteRender.Show("foodend_light");
}

/// <summary>A den from which bears appear.</summary>
public sealed partial class P_BearSpawn() : MarkedFloor("bearspawn_step")
{
    protected override bool IsCheckPanel => true;
}

/// <summary>Spreads to every cell that a burst on it reaches. Each new patch counts for the mission.</summary>
public sealed class P_Jam : Panel
{
    public override void Init(Cell cell, int kind, int stack, bool copy)
    {
        base.Init(cell, kind, stack, copy);
        MissionApply();
    }

    public override void MissionApply() => Report(MissionType.Jam);
}
