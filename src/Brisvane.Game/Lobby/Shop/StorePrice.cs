namespace Brisvane.Game.Lobby;

/// <summary>A product's price on a label: the Shop table's until the store has named its own.</summary>
public sealed class StorePrice(ProductItem product, KX_Text label)
{
    /// <summary>The store's price is shown, so the store need not be asked again.</summary>
    public bool Islocal { get; private set; }

    public void Show()
    {
        if (!TryShowLocal() && ProductListing.Row(product).price is { Length: > 0 } listed)
            label.SetGameText(listed);
    }

    public bool TryShowLocal()
    {
        if (!Islocal && IAPManager.Instance.LocalePrice(product) is { Length: > 0 } price)
        {
            label.SetGameText(price);
            Islocal = true;
        }
        return Islocal;
    }
}
