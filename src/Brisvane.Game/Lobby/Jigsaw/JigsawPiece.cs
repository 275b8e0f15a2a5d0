/*
 * Lets a jigsaw piece be dragged from its tray slot to the board. Init ties it to a board, stage
 * and index, and sets whether it can still be moved. A drag claims the shared dragPiece and
 * follows the pointer; on release the board either keeps the piece, which is then disabled, or
 * ReturnToTray sends it back to the slot remembered in _parent.
 */
namespace Brisvane.Game.Lobby;

/// <summary>A piece in the tray, under the pointer or on the board.</summary>
public sealed class JigsawPiece() : Collider(GripSize, GripSize)
{
    private const float GripSize = 200;
    private const float LiftInTray = 5, LiftInHand = 16;
    private const float ReturnSeconds = .2f;

    /// <summary>
    /// Holds the one piece being dragged. OnDrag and OnDragEnd compare it with this, so a piece
    /// that was refused at the start ignores the rest of its drag.
    /// </summary>
    private static readonly PerGame<JigsawPiece?> dragPiece = new();

    private JigsawBoard JigsawBoard = null!;
    private JigsawGraphic Sprite_Piece = null!;
    private Node? _parent;

    public static JigsawPiece? C_DragPiece => dragPiece.Value;

    public int Stage { get; private set; }

    public int Index { get; private set; }

    /// <summary>The piece is not on the board yet.</summary>
    public bool GetPiece { get; private set; }

    public static string GetSpriteName_Piece(int stage, int index) => $"js_{stage.ToText()}_{index.ToText()}";

    public void Init(JigsawBoard board, int stage, int index, bool inTray)
    {
        (JigsawBoard, Stage, Index, Node.Name) = (board, stage, index, GetSpriteName_Piece(stage, index));
        Sprite_Piece.Show(stage, index);
        SetInTray(inTray);
    }

    /// <summary>Ends a drag without a drop: the piece goes back to its slot.</summary>
    public void ReturnToTray()
    {
        // Needs a drag to have begun, since only OnDragStart sets _parent.
        dragPiece.Value = null;
        Sprite_Piece.Lift = LiftInTray;
        Node.SetParent(_parent!, keepWorldPosition: true);
        // Divides out the slot's scale so that the size does not jump: in a slot of scale .5 the
        // piece starts at 2 and shrinks to 1.
        Node.Scale = Vector2.One / _parent!.Scale;
        Node.MoveLocalTo(Vector3.Zero, ReturnSeconds);
        Node.ScaleTo(1, ReturnSeconds);
    }

    protected override void Awake()
    {
        Sprite_Piece = Node.AddChild(new JigsawGraphic());
        DragStarted += OnDragStart;
        Dragged += _ => OnDrag();
        DragEnded += OnDragEnd;
    }

    protected override void OnDisable()
    {
        // A piece switched off in mid-drag must let go here, or OnDragStart would go on refusing
        // the others.
        if (C_DragPiece == this)
            dragPiece.Value = null;
    }

    private void OnDragStart()
    {
        if (!GetPiece || C_DragPiece != null)
            return;
        (dragPiece.Value, _parent, Sprite_Piece.Lift) = (this, Node.Parent, LiftInHand);
        Sound.EFS_Play(EFS_Play.EFS_Swap);
        JigsawBoard.BringToView();
        // A return to the tray may still be running and would pull against the pointer.
        Node.KillTweens();
        Node.SetParent(JigsawBoard.Node, keepWorldPosition: true);
        Node.SetScale(1);
    }

    private void OnDrag()
    {
        if (C_DragPiece == this)
            Node.Position = Node.ToWorld(LocalPointer.WithZ(0));
    }

    private void OnDragEnd()
    {
        if (C_DragPiece != this)
            return;
        // On success the board has already moved the piece and called JigsawUpdate, while
        // dragPiece and GetPiece were still set.
        if (JigsawBoard.Board_PieceDrop(this))
        {
            dragPiece.Value = null;
            SetInTray(false);
            Node.Punch(.12f, .35f);
        }
        else
        {
            Sound.EFS_Play(EFS_Play.EFS_SwapNot);
            ReturnToTray();
        }
    }

    private void SetInTray(bool inTray) => (GetPiece, Enabled, Sprite_Piece.Lift) = (inTray, inTray, inTray ? LiftInTray : 0);
}
