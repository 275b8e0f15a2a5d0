/*
 * Builds what a canvas cell shows besides its block and panels: a collider for the pointer, two
 * focus marks, the flow arrows and a numbered badge. Awake creates them once and connects the
 * pointer, and the cell's other methods then only switch them or change their pictures.
 */
namespace Brisvane.Game.Editor;

public sealed partial class LevelCell
{
    private static readonly TextStyle IndexStyle = TextStyles.Count.Sized(46);
    private static readonly TextStyle ChanceStyle = TextStyles.Light.Sized(48);

    private LevelMoveDir m_LevelMoveDir = null!;
    private Node m_Focus_Start = null!;
    private Node m_Focus_Swap = null!;
    private Label m_StartCell = null!;

    public Collider Collider { get; private set; } = null!;

    public void ShowMoveDir(bool on) => m_LevelMoveDir.Node.Active = on;

    /// <summary>
    /// The disc is the label's parent, so switching the parent shows or hides disc and number
    /// together.
    /// </summary>
    public void ShowStartCell(bool on) => (m_StartCell.Node.Parent!.Active, m_StartCell.Text) = (on, Index.ToText());

    protected override void Awake()
    {
        Collider = Node.Add(new Collider(GameDefine.Cell_Size, GameDefine.Cell_Size));
        ListenToPointer();

        var marks = Node.AddChild("Marks", z: GameDefine.Effect_Order_1);
        m_Focus_Start = marks.AddChild(new PieceSprite(CompEtc.PictureOf(EtcType.Focus_Start))).Node;
        m_Focus_Swap = marks.AddChild(new PieceSprite(CompEtc.PictureOf(EtcType.Focus_Swap))).Node;
        m_LevelMoveDir = marks.AddChild(new LevelMoveDir());
        var token = marks.AddChild(new Sprite("round_teal", .6f, .6f)).Node;
        m_StartCell = BoardText.Add(token, IndexStyle, y: 2);
        m_Focus_Start.Active = m_Focus_Swap.Active = token.Active = false;
    }

    private static void MarkAsRandom(Block block)
    {
        // A basic block has its whole picture replaced, while another type keeps its own, so that
        // it can still be recognised, and gets a small badge.
        if (block.m_Type != BlockType.Basic)
        {
            BoardText.Add(block.m_Root, ChanceStyle, 38, -36).Text = PieceLook.RandomBadge;
            return;
        }
        block.m_SpriteRender.Show(PieceLook.RandomBlock);
        block.SetSpriteColor(Colour.White);
    }
}
