using Brisvane.Engine;
using Brisvane.Game.Lobby;
using Brisvane.Game.UI;

namespace Brisvane.Workshop.Hosting;

public sealed partial class TestGame
{
    public Popup_RoomJigsawPuzzle Album => UIPopup.Instance.GetPopup<Popup_RoomJigsawPuzzle>(PopupType.RoomJigsawPuzzle);

    /// <summary>The middle of a cell of the album's board, on the screen.</summary>
    public Vector2 JigsawCell(int index) =>
        Album.Node.Camera!.WorldToScreen(Album.m_JigsawBoard.Node.ToWorld(JigsawCut.Shapes[index].Home.WithZ(0)));

    /// <summary>Drags the tray's first piece to its own place, or to another cell.</summary>
    public TestGame LayPiece(int? cell = null) =>
        Drag(Reach(Album.List_Get_Piece[0]), JigsawCell(cell ?? Album.List_Get_Piece[0].Index));
}
