/*
 * Tests buying, from the purchase sheet to what the player holds after a restart. A payment is
 * recorded in the ReceiptLedger, the goods are granted into the save, and the receipt is then
 * closed, so a purchase that was interrupted can be finished at a later start. Holdings turns the
 * save into one short text, which lets a test compare all that was granted and notice anything
 * extra. Facility states and the hook on the in-memory disk supply the failures.
 */
using Brisvane.Engine;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Game.Services;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using static Brisvane.Game.Core.ProductItem;

namespace Brisvane.Tests.Game.Services;

public class StoreTests
{
    private static IAPManager Store => IAPManager.Instance;

    /// <summary>
    /// None is left out because it is no product and has an empty price.
    /// </summary>
    private static ProductItem[] Products => [.. Enum.GetValues<ProductItem>().Except([None])];

    /// <summary>
    /// The expected text is in the form that Holdings writes. Each product is bought in a game of
    /// its own, which then crashes and starts again, so only what was on the disk counts. Gold1
    /// must show gold=100 alone, although its row also offers gems, boosters and items.
    /// </summary>
    [Theory]
    [InlineData("gold=100", Gold1, Gold2, Gold3, Gold4, Gold5, Gold6)]
    [InlineData("gold=100 items=5", PackageMagic, PackageSuper, PackageHyper)]
    [InlineData("gold=100 boosters=3 items=5 beginner", PackageBeginner)]
    [InlineData("gold=100 boosters=3 items=5 special-over", PackageSpecial)]
    [InlineData("gold=100 boosters=3 items=5", PackageHardLevel, PackageDontGiveUp, MagicKit1_Apprentice, MagicKit2_Adept, MagicKit3_Mage,
        MagicKit4_Archmage, MagicKit5_GrandArchmage)]
    [InlineData("gold=100 boosters=3 bundle", PackageAdFree)]
    [InlineData("premium", PremiumPass)]
    [InlineData("no-adverts", RemoveAds)]
    [InlineData("no-adverts days=7", RemoveAds7)]
    [InlineData("no-adverts days=30", RemoveAds30)]
    [InlineData("lucky=1", LuckyBooster)]
    [InlineData("vip", SubWeekly, SubMonthly, SubYearly)]
    public void A_product_grants_what_it_should_and_has_it_on_the_disk(string expected, params ProductItem[] products)
    {
        // Every column is filled for every product, so that one which must be ignored would show.
        string rows = string.Concat(Products.Select(item => $"{item}|$1|100|7|3|5|\n"));
        var shop = new Dictionary<string, string?> { ["Table/Data/Shop.txt"] = rows };
        foreach (var product in products)
        {
            using var game = new TestGame(new() { Content = shop }).ToTitle().Buy(product).Restart(crash: true).ToTitle();

            Assert.Equal(expected, Holdings());
            // The purchase is counted once even after the restart, and is still marked as missing
            // from the cloud.
            Assert.Equal((1, true), (Save.Data.GetInAppBuyCount(), D_AppSave.GetInAppCloudSave()));
        }
    }

    [Fact]
    public void Every_product_is_on_sale_at_a_price()
    {
        using var game = new TestGame().ToTitle();

        Assert.All(Products, product => Assert.StartsWith("$", Store.LocalePrice(product)));
        Assert.Equal("", Store.LocalePrice(None));
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// Each round lets one more disk change through than the last. With allowed at 2, changes one
    /// and two succeed and the third and later ones throw. The loop ends after the first round in
    /// which nothing was cut, when allowed has caught up with attempted; the starting value of 1
    /// only lets the first round run.
    /// </summary>
    [Fact]
    public void A_purchase_cut_short_at_any_write_is_granted_exactly_once_if_it_was_paid()
    {
        int cutsAfterPayment = 0;
        for (int allowed = 0, attempted = 1; allowed <= attempted; allowed++)
        {
            var disk = new MemoryFileSystem();
            using var game = new TestGame(new() { Data = disk }).ToTitle();
            attempted = 0;
            disk.BeforeChange = _ => _ = ++attempted <= allowed ? "" : throw new IOException("The power went.");
            game.Buy(Gold1);
            disk.BeforeChange = null;
            // The ledger's file is the sign that payment was recorded, and it must be looked at
            // before the restart can change anything.
            bool paid = disk.FileExists(ReceiptLedger.FileName);
            cutsAfterPayment += paid && attempted > allowed ? 1 : 0;

            // The first start may grant what an open receipt still owes; the second would reveal a
            // grant that was repeated or never stored.
            game.Restart(crash: true).ToTitle().Restart(crash: true).ToTitle();

            Assert.Equal(paid ? ProductListing.Row(Gold1).gold : 0, Save.Data.GetGold());
            Assert.Empty(new ReceiptLedger(disk).OpenReceipts);
        }
        Assert.True(cutsAfterPayment >= 5, "The save's three steps and the ledger's two must each have been cut.");
    }

    [Theory]
    [InlineData("Cancel")]
    [InlineData("Esc")]
    [InlineData("Failure")]
    public void A_purchase_that_does_not_go_through_grants_nothing_and_hides_the_spinner(string how)
    {
        using var game = new TestGame().ToTitle();
        Store.BuyShopProduct(Gold1);
        game.AwaitSheet<PurchaseSheet>();
        Assert.True(UILoading.Instance.m_IsDLoading);

        // The store fails only now, with the sheet already open, so the confirmed purchase is the
        // one that meets the failure.
        game.Line[Facility.Store] = FacilityState.Failing;
        _ = how switch { "Cancel" => game.CancelPurchase(), "Esc" => game.Back().Seconds(1), _ => game.ConfirmPurchase() };

        Assert.Equal(("", false, false), (Holdings(), Store.IsPurchase, UILoading.Instance.m_IsDLoading));
        Assert.False(game.Data.FileExists(ReceiptLedger.FileName));
    }

    /// <summary>
    /// While the store is failing there is no price and the purchase is dropped within a second.
    /// Once it is merely slow, a new purchase opens it, waits and completes, and the dropped Gold2
    /// is not granted along with it.
    /// </summary>
    [Fact]
    public void A_purchase_opens_a_store_that_failed_to_open_and_goes_on_when_it_has()
    {
        using var game = new TestGame { Line = { [Facility.Store] = FacilityState.Failing } }.ToTitle();
        Store.BuyShopProduct(Gold2);
        game.Seconds(1);
        Assert.Equal(("", false), (Store.LocalePrice(Gold2), Store.IsPurchase));

        game.Line[Facility.Store] = FacilityState.Slow;
        game.Buy(LuckyBooster);

        Assert.Equal("lucky=1", Holdings());
    }

    /// <summary>
    /// Two weekly subscriptions make 14 days: VIP still holds after 13.9 and has ended at 14.1. The
    /// end must be noticed both by a running game and by one that starts after it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Subscriptions_add_up_and_run_out(bool whileClosed)
    {
        using var game = new TestGame().ToTitle().Buy(SubWeekly).Buy(SubWeekly);

        bool VipAfter(double days)
        {
            game.Clock.Advance(TimeSpan.FromDays(days));
            _ = whileClosed ? game.Restart().ToTitle() : game.Tick(2);
            return Save.Data.GetIsVIP();
        }

        Assert.True(VipAfter(13.9));
        Assert.False(VipAfter(.2));
    }

    /// <summary>
    /// The ledger here is well-formed JSON with an unusable entry. It is moved to a name ending in
    /// .damaged-1 and one error is logged, after which purchases work with a new ledger.
    /// </summary>
    [Fact]
    public void A_damaged_ledger_is_kept_aside_and_the_store_still_opens()
    {
        var disk = new MemoryFileSystem();
        disk.ReplaceText(ReceiptLedger.FileName, """[{ "Id": null }]""");

        using var game = new TestGame(new() { Data = disk }).ToTitle().Buy(LuckyBooster);

        Assert.Equal("lucky=1", Holdings());
        Assert.StartsWith(ReceiptLedger.FileName, Assert.Single(game.Log.Errors));
        Assert.True(disk.FileExists(ReceiptLedger.FileName + ".damaged-1"));
    }

    /// <summary>
    /// Lists what the save holds in a fixed order, leaving out zero amounts and unset flags, so a
    /// new player gives an empty text.
    /// </summary>
    private static string Holdings()
    {
        var save = Save.Data;
        // Single throws unless all four kinds have the same stock, so "boosters=3" means three of
        // each.
        long Each(Func<int, int> stock) => Enumerable.Range(0, 4).Select(stock).Distinct().Single();
        string? Amount(string name, long amount) => amount == 0 ? null : $"{name}={amount}";
        // An end of 0 means that no end date is set. The days left are rounded, because a little
        // time has passed since the purchase and 6.99 must read as 7.
        long end = save.GetRemoveAdsEnd();
        string?[] holdings =
        [
            Amount("gold", save.GetGold()), Amount("gems", save.GetDia()),
            Amount("boosters", Each(i => save.GetBooster(i))), Amount("items", Each(i => save.GetCashItem(i))),
            Amount("lucky", save.GetLuckyBooster_Up()),
            save.GetBuyPackBgn() ? "beginner" : null, save.GetIsShowPackSpc() ? null : "special-over",
            save.GetBuyPackAdFree() ? "bundle" : null,
            save.GetPassPremiumTicket() ? "premium" : null, save.GetIsVIP() ? "vip" : null, save.GetRemoveAds() ? "no-adverts" : null,
            Amount("days", end == 0 ? 0 : (long)Math.Round((new DateTime(end) - Clock.Now).TotalDays)),
        ];
        return string.Join(' ', holdings.OfType<string>());
    }
}
