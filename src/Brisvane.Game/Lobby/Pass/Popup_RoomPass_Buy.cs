/*
 * Offers the premium pass with its price, the time left and the sum of what it can bring. Build
 * lays out the frame and adds up the totals from the pass table, so the table must be loaded by
 * then. Init refreshes the time and the price on each opening, and Update keeps the time in step
 * with the lobby's label. The button hands over to IAPManager and leaves the popup open.
 */
namespace Brisvane.Game.Lobby;

/// <summary>Sells the premium pass. It stays open during the purchase; the purchase's notice closes it.</summary>
public sealed class Popup_RoomPass_Buy : Popup
{
    private KX_Text m_PassTime_Label = null!;
    private StorePrice m_Price = null!;

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        SetPassTime(Popup_RoomPass.TimeLeft);
        m_Price.Show();
    }

    public void SetPassTime(string text) => m_PassTime_Label.SetGameText(text);

    public void Btn_SeasonPass() => IAPManager.Instance.BuyShopProduct(ProductItem.PremiumPass);

    public override void Popup_Close() => Leave(click: false);

    protected override void Update()
    {
        // Compared on every update, but the label is written just when the lobby's text has
        // changed.
        if (m_PassTime_Label.Text != Popup_RoomPass.TimeLeft)
            SetPassTime(Popup_RoomPass.TimeLeft);
    }

    protected override void Build(Node root)
    {
        AddFrame(TextId.ProductPremiumPass, height: 1100);
        root.AddRays(0, 300, 440);
        root.AddPicture("gold_pile_4", -170, 270, 170);
        root.AddPicture("gem_pile_2", 170, 270, 170);
        root.AddPicture("icon_ticket", 0, 310, 250).Node.Sway(4).Add(new UIShine_N { loopDelay = 1.5f });
        root.AddText(TextId.PassOffer, TextStyles.Body, 0, 140, 520, 80);
        ShowTotals(root.AddWell(0, -50, 540, 264));
        root.AddText(TextId.PassOfferTerms, TextStyles.Note, 0, -226, 520, 64);
        m_PassTime_Label = root.AddClockPill(14, -296, 190, 44);
        m_Price = new(ProductItem.PremiumPass, root.AddButton(Hue.Green, TextId.PassActivate, Btn_SeasonPass, y: -412).Caption);
    }

    /// <summary>Everything that a premium holder can win in a season, added up by kind.</summary>
    private static void ShowTotals(Node well)
    {
        const int columns = 5;
        // Rows of the same kind become one total, so 100 gold on one step and 200 on another show
        // as 300. Kinds that are not stock are left out, and the grand prize adds one of each of
        // its kinds.
        var totals = TableDataManager.Instance.List_TD_Pass
            .Select(row => (Kind: row.premium_item, Count: row.premium_cnt))
            .Concat(Popup_RoomPass_LastReward.Prizes.Select(kind => (Kind: kind, Count: 1)))
            .Where(prize => prize.Kind.IsStock())
            .GroupBy(prize => prize.Kind, prize => prize.Count)
            .OrderBy(total => total.Key);
        // Fills rows of five from the top: index 7 falls in column 2 of the second row, at Y 62 -
        // 118 = -56.
        foreach (var (index, total) in totals.Index())
            well.AddReward(Kit.Spread(index % columns, columns, 102), 62 - index / columns * 118, 88).Show(total.Key, total.Sum());
    }
}
