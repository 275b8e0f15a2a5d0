namespace Brisvane.Game.Lobby;

/// <summary>On offer until it has been bought.</summary>
public sealed class Popup_PackageBeginner() : Popup_Package(ProductItem.PackageBeginner)
{
    public void Btn_Beginner() => Buy();

    protected override void Build(Node root) => BuildOffer("offer_beginner", Fox.Wave, TextId.PitchBeginner, Btn_Beginner);
}
