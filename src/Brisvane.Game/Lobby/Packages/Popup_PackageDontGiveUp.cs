namespace Brisvane.Game.Lobby;

/// <summary>Offered when the player is about to give a level up.</summary>
public sealed class Popup_PackageDontGiveUp() : Popup_Package(ProductItem.PackageDontGiveUp)
{
    public void Btn_Buy_DontGiveUp() => Buy();

    protected override void Build(Node root) => BuildOffer("offer_rescue", Fox.Cheer, TextId.PitchDontGiveUp, Btn_Buy_DontGiveUp);
}
