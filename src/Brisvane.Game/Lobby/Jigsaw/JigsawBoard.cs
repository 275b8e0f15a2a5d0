namespace Brisvane.Game.Lobby;

/// <summary>The four by four board of the album. A faint print of the picture shows where the pieces belong.</summary>
public sealed class JigsawBoard(Popup_RoomJigsawPuzzle m_PopupJigsaw) : Component
{
    private const float Cell = JigsawCut.Cell, Side = JigsawCut.Side;

    private Sprite m_Print = null!;
    private Node m_Pieces = null!;

    public int m_Stage { get; private set; }

    public Sprite m_CompleteTexture { get; private set; } = null!;

    public static int OrderNumberY(float y) => y > Cell ? 0 : y > 0 ? 1 : y > -Cell ? 2 : 3;

    public static int OrderNumberX(float x) => x < -Cell ? 0 : x < 0 ? 1 : x < Cell ? 2 : 3;

    public void Init(int stage)
    {
        m_Stage = stage;
        m_Print.Show(JigsawGraphic.PictureOf(Math.Min(stage, Popup_RoomJigsawPuzzle.StageMAX)));
    }

    /// <summary>The cell under a piece, or −1 outside the board.</summary>
    public int GetIndex(JigsawPiece piece)
    {
        var at = Node.ToLocal(piece.Node.Position).XY();
        return Rect.Centred(Side, Side).Contains(at) ? OrderNumberY(at.Y) * JigsawCut.Columns + OrderNumberX(at.X) : -1;
    }

    /// <summary>Takes the piece if it has been let go over its own place.</summary>
    public bool Board_PieceDrop(JigsawPiece piece)
    {
        if (piece.Stage != m_Stage || GetIndex(piece) != piece.Index)
            return false;
        Board_PiecePosition(piece);
        m_PopupJigsaw.JigsawUpdate(piece);
        return true;
    }

    public void Board_PiecePosition(JigsawPiece piece)
    {
        piece.Node.SetParent(m_Pieces);
        (piece.Node.LocalPosition, piece.Node.Scale) = (JigsawCut.Shapes[piece.Index].Home.WithZ(0), Vector2.One);
    }

    /// <summary>Turns back from a finished picture that the player was looking at.</summary>
    public void BringToView() => m_PopupJigsaw.ViewStage(m_Stage);

    public void ShowCompleteTexture(int stage)
    {
        m_CompleteTexture.Show(JigsawGraphic.PictureOf(stage));
        (m_CompleteTexture.Node.Active, m_Pieces.Active) = (true, false);
    }

    public void HideCompleteTuexture() => (m_CompleteTexture.Node.Active, m_Pieces.Active) = (false, true);

    protected override void Awake()
    {
        Node.AddPicture("jigsaw_mount");
        m_Print = Node.AddPicture(null, size: Side);
        m_Print.Colour = Theme.Cream.Faded(.24f);
        Node.AddChild(new JigsawSockets { Colour = Theme.Ink.Faded(.55f) });
        m_Pieces = Node.AddChild("Pieces");
        m_CompleteTexture = Node.AddPicture(null, size: Side);
        m_CompleteTexture.Node.Add(new UIShine_N { loopDelay = 3, brightness = .25f, width = .3f });
    }
}
