namespace Brisvane.Game.Boards;

[Flags]
public enum PanelRules
{
    None = 0,

    // What the cell's block may do.
    BlockExist = 1, BlockSwap = 2, BlockMatch = 4, BlockMove = 8, BlockBurst = 16,
    BlockFree = BlockExist | BlockSwap | BlockMatch | BlockMove | BlockBurst,

    /// <summary>Jam may lie under it.</summary>
    Under = 32,

    Hit = 64,

    /// <summary>It is also hit when a neighbouring block is destroyed.</summary>
    NearHit = 128,

    /// <summary>It is removed when its stack reaches 0.</summary>
    Destroyed = 256,

    /// <summary>A butterfly aims at it only for a mission.</summary>
    OnlyMission = 512,
}

/// <summary>What all panels of one type share. The pictures go by kind, and within a kind by stack less one.</summary>
public sealed class PanelTemplate
{
    public PanelTemplate(PanelType type, Func<Panel> make, PanelOrder order, PanelRules rules, params string[][] pictures)
    {
        (Type, Order, Rules, List_InsideKind) = (type, order, rules, pictures);
        Object = new(type.ToString(), node => node.Add(make().Of(this)));
    }

    public PanelType Type { get; }

    public PanelOrder Order { get; }

    public PanelRules Rules { get; }

    public IReadOnlyList<string[]> List_InsideKind { get; }

    /// <summary>Builds a panel of this type, for the pool or, in the editor, on its own.</summary>
    public Template<Panel> Object { get; }

    /// <summary>The panel can be hit or hinders the block, and so belongs in its cell's first list.</summary>
    public bool IsActing => Allows(PanelRules.Hit) || Allows(PanelRules.NearHit) || !Allows(PanelRules.BlockExist | PanelRules.BlockMove);

    /// <summary>The z of the panel's layer.</summary>
    public float Depth => Order switch
    {
        PanelOrder.B5_Floor => GameDefine.Panel_Order_B5_Floor,
        PanelOrder.B4_Sign => GameDefine.Panel_Order_B4_Sign,
        PanelOrder.B3_Bottom => GameDefine.Panel_Order_B3_Bottom - (int)Type / 100f,
        PanelOrder.B2_CvyBelt => GameDefine.Panel_Order_B2_CvyBelt,
        PanelOrder.B1_Under => GameDefine.Panel_Order_B1_Under,
        PanelOrder.F2_Upper => GameDefine.Panel_Order_F2_Upper,
        PanelOrder.F3_Boss => GameDefine.Panel_Order_F3_Boss,
        PanelOrder.F4_Top => GameDefine.Panel_Order_F4_Top,
        PanelOrder.F5_Mark => GameDefine.Panel_Order_F5_Mark,
        _ => GameDefine.Panel_Order_F1_Default,
    };

    /// <summary>A conveyor belt carries the panel along with the block.</summary>
    public bool RidesBelts => Order is >= PanelOrder.B1_Under and <= PanelOrder.F3_Boss;

    public bool Allows(PanelRules rules) => (Rules & rules) == rules;
}
