/*
 * Fills in and sells the three subscription terms. Init fetches their prices and writes them to
 * the buttons and the conditions; each button then hands its product to the store through
 * Subscribe.
 */
namespace Brisvane.Game.Lobby;

/// <summary>Offers the VIP subscription for a week, a month or a year.</summary>
public sealed partial class Popup_RoomVIP : Popup
{
    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        // Read at every opening, because the store may have become ready since the last one and
        // then gives its own prices.
        string weekly = Price(ProductItem.SubWeekly), monthly = Price(ProductItem.SubMonthly), yearly = Price(ProductItem.SubYearly);
        m_Label_Weekly.SetTableText(TextId.VIPWeekly, weekly);
        m_Label_Monthly.SetTableText(TextId.VIPMonthly, monthly);
        m_Label_Yearly.SetTableText(TextId.VIPYearly, yearly);
        m_Label_Scrollview.SetTableText(TextId.VIPTerms, weekly, monthly, yearly);
        // Brings the conditions back to their start, as the last reader may have scrolled down.
        m_InfoPanel.ResetPosition();
    }

    public void Btn_Subscription_Weekly() => Subscribe(ProductItem.SubWeekly);

    public void Btn_Subscription_Monthly() => Subscribe(ProductItem.SubMonthly);

    public void Btn_Subscription_Yearly() => Subscribe(ProductItem.SubYearly);

    public void Btn_PrivacyPolicy() => WebPages.Open(WebPages.SubscriptionPrivacy);

    public void Btn_TermsOfService() => WebPages.Open(WebPages.SubscriptionTerms);

    public override void Popup_Close() => Leave(click: false);

    /// <summary>
    /// Until the store is initialised the table's price is used, and a row without one gives an
    /// empty text and not null.
    /// </summary>
    private static string Price(ProductItem term) =>
        IAPManager.Instance.IsInitialized() ? IAPManager.Instance.LocalePrice(term) : ProductListing.Row(term).price ?? "";

    /// <summary>
    /// Only starts the purchase; the popup stays open meanwhile.
    /// </summary>
    private static void Subscribe(ProductItem term)
    {
        Click();
        IAPManager.Instance.BuyShopProduct(term);
    }
}
