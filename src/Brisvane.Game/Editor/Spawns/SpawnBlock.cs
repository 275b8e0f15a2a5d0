/*
 * Draws one kind of block as a button and lets a click decide whether a spawn cell drops it. Init
 * must name the board and cell first; it then reads the choice from the level through
 * ConstructManager, and a click writes the opposite back. The row reads m_Select to decide which
 * icons to show.
 */
namespace Brisvane.Game.Editor;

/// <summary>One kind of block in a spawn cell's row. It is faint unless the cell drops it.</summary>
public sealed class SpawnBlock(BlockKind kind) : Button(SpawnBlockList.Height, SpawnBlockList.Height)
{
    private const float FaintAlpha = .2f;

    private PieceIcon m_Sprite = null!;
    private Sprite back = null!;
    private int m_Board_Index;
    private int m_Cell_Index;

    public BlockKind Kind { get; } = kind;

    public bool m_Select { get; private set; }

    public void Init(int board, int cell)
    {
        (m_Board_Index, m_Cell_Index) = (board, cell);
        GetSelect();
    }

    public void GetSelect() => SetSprite(m_Select = ConstructManager.Instance.GetData_SpawnBlock(m_Board_Index, m_Cell_Index, Kind));

    public void SetSelect(bool on)
    {
        ConstructManager.Instance.SetData_SpawnBlock(m_Board_Index, m_Cell_Index, Kind, on);
        SetSprite(m_Select = on);
    }

    /// <summary>
    /// The row is not laid out again here, so an icon of another type that is switched off stays in
    /// place, faint, until the next Offer.
    /// </summary>
    public void OnClick() => SetSelect(!m_Select);

    public void SetSprite(bool on)
    {
        m_Sprite.Node.Alpha = on ? 1 : FaintAlpha;
        back.Show(on ? "slot_selected" : "card");
    }

    protected override void Awake()
    {
        base.Awake();
        back = Node.Add(new Sprite(null, SpawnBlockList.Height - 2, SpawnBlockList.Height - 2) { UnitScale = .5f });
        m_Sprite = Node.AddChild(new PieceIcon(size: 40), y: 1).Show(Kind.Look);
        Clicked += OnClick;
    }
}
