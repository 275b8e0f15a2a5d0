/*
 * Sets up the shared package offer for the hard level product, in its hard look, and ties its
 * button to Buy.
 */
namespace Brisvane.Game.Lobby;

/// <summary>Offered before a hard level.</summary>
public sealed class Popup_PackageHardLevel() : Popup_Package(ProductItem.PackageHardLevel)
{
    public void Btn_Buy_HardLevel() => Buy();

    protected override void Build(Node root) =>
        BuildOffer("offer_hard", Fox.Idle, TextId.PitchHardLevel, Btn_Buy_HardLevel, hard: true);
}
