namespace Brisvane.Game.UI;

/// <summary>Keeps its object, and so a collider on it, just in front of the board, wherever a re-fit puts that.</summary>
public sealed class PlayCameraCollider(Node boardRoot) : Component, IScreenFit
{
    public void SetPosition() => Node.Position = boardRoot.Position.PlusZ(GameDefine.Panel_Order_Over);

    void IScreenFit.Fit() => SetPosition();

    // The board is placed in the late half too, and may come after this object in the tree.
    void IScreenFit.FitLate() => CallAfter(0, SetPosition);

    protected override void Start() => SetPosition();
}
