namespace Brisvane.Game.Boards;

/// <summary>One piece of a belt. The stack of a start or end piece is the index of the cell at the other end.</summary>
public sealed partial class P_ConveyerBelt : Panel
{
    private const int Straight = 0, Curved = 1;

    private Gate m_Potal = null!;

    public CellDir m_Dir_In => BeltKind.Of(m_Kind).In;

    public CellDir m_Dir_Out => BeltKind.Of(m_Kind).Out;

    public CVBOrder m_CVB_Order => BeltKind.Of(m_Kind).Order;

    /// <summary>The piece is an end of a belt that does not close on itself.</summary>
    public bool m_IsPotal => m_Potal.Node.Active;

    protected override bool IsCheckPanel => true;

    private CellDir OpenSide => m_CVB_Order == CVBOrder.S ? m_Dir_In : m_Dir_Out;

    /// <summary>Gives the piece other sides and another place in its chain, without drawing it again.</summary>
    public void SetCVBInfo(int kind) => m_Kind = kind;

    // The drawings come in from the left; the curve leaves by the top.
    public override void SetSprite_Stack(int kind, int stack)
    {
        bool straight = m_Dir_Out == m_Dir_In.Opposite();
        SetSprite(0, straight ? Straight : Curved);
        m_SpriteRender.Node.Rotation = m_Dir_In.Rotation() - CellDir.L.Rotation();
        m_SpriteRender.Node.Scale = new(1, straight || m_Dir_Out == BeltKind.NextDegree(m_Dir_In) ? 1 : -1);
    }

    public override void SetPosition()
    {
        base.SetPosition();
        m_Potal.Place(OpenSide, GameDefine.Cell_Size / 2, Template.Depth, MaskDepth(OpenSide));
        m_Potal.Node.Active = m_CVB_Order != CVBOrder.M;
        if (m_IsPotal && m_Cell[OpenSide] is { } beyond && beyond.Index == m_Stack)
            SetStartEndConnect(BeltOn(beyond));
    }

    protected override void Awake()
    {
        base.Awake();
        m_Potal = m_Root.AddChild(new Gate());
        m_Potal.Bar.Show("belt_portal");
        m_Potal.m_BackImg.Show("belt_back");
    }

    private static float MaskDepth(CellDir side) => GameDefine.ZSpace_09_CVB_T + .1f * (side - CellDir.T);

    // The editor's cells keep all their panels in the first list.
    private static P_ConveyerBelt? BeltOn(Cell cell) => cell.GetPanel_S<P_ConveyerBelt>() ?? cell.GetPanel<P_ConveyerBelt>();

    // Two ends that face each other close the belt, and need no portals.
    private void SetStartEndConnect(P_ConveyerBelt? partner)
    {
        if (partner != null && partner.m_CVB_Order != CVBOrder.M && partner.OpenSide == OpenSide.Opposite())
            m_Potal.Node.Active = partner.m_Potal.Node.Active = false;
    }
}
