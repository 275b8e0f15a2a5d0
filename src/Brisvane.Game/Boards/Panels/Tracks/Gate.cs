namespace Brisvane.Game.Boards;

/// <summary>
/// An opening across one side of a cell, for a warp or a belt's end: a bar over the blocks, a dark inside under them, and a mask beyond.
/// </summary>
public sealed class Gate : Component
{
    private const float BarInset = .15f;
    private const float InsideDepth = 3.2f;

    /// <summary>The next cell, and a little more for the pieces that overflow theirs.</summary>
    private static readonly Rect Beyond = new(new(-.52f, -.4f), new(.52f, .65f));

    private Mask m_Mask = null!;

    public PieceSprite Bar { get; private set; } = null!;

    public PieceSprite m_BackImg { get; private set; } = null!;

    /// <param name="edge">How far from the cell's centre the opening lies.</param>
    /// <param name="panelDepth">The z of the panel that carries the gate.</param>
    public void Place(CellDir side, float edge, float panelDepth, float maskDepth)
    {
        Node.Rotation = side.Rotation();
        Bar.Node.LocalPosition = new(0, edge - BarInset, GameDefine.Panel_Order_F4_Top - panelDepth);
        m_BackImg.Node.LocalPosition = new(0, edge - BarInset, InsideDepth - panelDepth);
        m_Mask.Node.LocalPosition = new(0, GameDefine.Cell_Size, maskDepth - panelDepth);
    }

    protected override void Awake()
    {
        Bar = Node.AddChild(new PieceSprite());
        m_BackImg = Node.AddChild(new PieceSprite());
        m_Mask = Node.AddChild(new Mask { Area = Beyond });
    }
}
