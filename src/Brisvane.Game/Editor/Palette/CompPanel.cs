namespace Brisvane.Game.Editor;

/// <param name="look">Without one, the type's usual picture.</param>
/// <param name="detail">What sets the item apart from the others of its type.</param>
public class CompPanel(PanelType type, int kind = 0, int stack = 0, PieceLook? look = null, string? detail = null)
    : Comp(CompType.Panel, EditorNames.Variant(PieceNames.Of(type).Name, detail), PieceNames.Of(type).Description,
        look ?? new(PieceNames.Of(type).Picture))
{
    public PanelType m_PanelType { get; } = type;

    public int m_Kind { get; protected set; } = kind;

    public int m_Stack { get; protected set; } = stack;

    public override void Paint(LevelCell cell) => cell.AddPanel(dataload: false, m_PanelType, m_Kind, m_Stack, handleBlock: true);

    public override void Erase(LevelCell cell) => cell.RemovePanel(m_PanelType, autoset: true);

    /// <summary>A box under the item, so the place below it must be free.</summary>
    protected TextInput AddBox(float width) => Node.AddInput(0, -56, width, 38, textSize: 20).WithTip(Hint);
}

/// <summary>A loose piece of belt. The drag that paints it gives it its real sides.</summary>
public sealed class CompPanel_Conveyerbelt(CellDir m_InDir = CellDir.T, CellDir m_OutDir = CellDir.B)
    : CompPanel(PanelType.ConveyerBelt, new BeltKind(m_InDir, m_OutDir, CVBOrder.M).Number, P_ConveyerBelt.NoPartner);

public sealed class CompPanel_Warp(PanelType type, WarpDir m_Warpdir) : CompPanel(type, (int)m_Warpdir,
    look: new(PieceNames.Of(type).Picture, Rotation: ((CellDir)m_Warpdir).Rotation()), detail: EditorNames.Of((CellDir)m_Warpdir));
