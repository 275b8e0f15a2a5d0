namespace Brisvane.Game.PlayScreen;

/// <summary>The gobbler's overlay. It draws nothing yet.</summary>
public sealed partial class Popup_ActionFacMan : Popup
{
    public void Popup_Close_Action() => Popup_Out();

    protected override void Build(Node root) { }
}
