/*
 * Presents a finished purchase. Init resets the popup, SetProduct fills it in, and Btn_BuyOk sends
 * the goods flying and starts the routine that closes it. Close then has the shop, the money and
 * the icons drawn anew. The stored product links SetProduct to the button, so it must be set
 * before OK is pressed.
 */
using static Brisvane.Game.Core.ProductItem;

namespace Brisvane.Game.Lobby;

/// <summary>Shows what has just been bought and flies it to the counters. The save holds the goods already.</summary>
public sealed partial class Popup_RoomShop_Purchase : Popup
{
    /// <summary>
    /// Set by the first press of OK, so that a second press cannot fly the goods again; Init clears
    /// it for the next purchase.
    /// </summary>
    private bool IsOk;

    public ProductItem m_ProductItem { get; private set; }

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        // A closing routine still waiting from an earlier purchase would otherwise shut the popup
        // on this one.
        StopRoutines();
        IsOk = false;
        m_Fanfare.Confetti(Node.Position);
    }

    /// <param name="title">What the store calls the product.</param>
    public void SetProduct(ProductItem product, string title)
    {
        m_ProductItem = product;
        // The two timed advert products borrow the title of RemoveAds. The kits take the store's
        // title and are matched by enum range, so their members must stay next to each other.
        m_ProductName.SetGameText(product switch
        {
            RemoveAds7 or RemoveAds30 => ProductListing.Title(RemoveAds),
            >= MagicKit1_Apprentice and <= MagicKit5_GrandArchmage => title,
            _ => ProductListing.Title(product),
        });
        m_Sprite.Show(ProductListing.Picture(product));
        m_Goods.Show(ProductListing.Goods(product));
        m_Promise.SetGameText(ProductListing.Promise(product) is { } promise ? KX_Text.Get(promise) : "");
    }

    public void Btn_BuyOk()
    {
        if (IsOk)
            return;
        IsOk = true;
        Click();
        var goods = ProductListing.Goods(m_ProductItem);
        if (goods.Gold > 0)
            this.FlyReward(TableItemType.Gold, goods.Gold, m_Sprite.Node.Position);
        // Goods with both boosters and cash items fly .1 s apart, as there are more of them; a
        // single sort flies .2 s apart.
        if (goods.Boosters > 0 || goods.CashItems > 0)
            StartRoutine(Co_ItemEffect_Start(goods, delay: goods is { Boosters: > 0, CashItems: > 0 } ? .1f : .2f));
        StartRoutine(Co_Close());
    }

    public override void Popup_Close()
    {
        // The exit gives the bag back, so nothing more may set out for it.
        StopRoutines();
        base.Popup_Close();
    }

    /// <summary>
    /// Draws the shop again because the purchase may have changed which rows are on sale.
    /// </summary>
    protected override void Close()
    {
        UIRoom.Instance.m_Room_Shop.Init();
        UIRoom.Instance.Money_Update(false);
        UIRoom.Instance.Icon_Update();
        if (Game_Mgr.m_GameScene == GameScene.Play)
            UI_Play.SetCashItem();
    }

    /// <summary>
    /// Skips gold, which Btn_BuyOk has sent already. With a delay of .1, three kinds leave at about
    /// 0, .1 and .2 s.
    /// </summary>
    private IEnumerable<Wait> Co_ItemEffect_Start(ProductGoods goods, float delay)
    {
        foreach (var (kind, count) in goods.Rewards.Where(reward => reward.Kind != TableItemType.Gold))
        {
            this.FlyReward(kind, count, m_Sprite.Node.Position);
            yield return Wait.Seconds(delay);
        }
    }

    private IEnumerable<Wait> Co_Close()
    {
        yield return RewardFlights.Landed;
        yield return Wait.Seconds(.3f);
        Popup_Close();
    }
}
