using System.CommandLine;
using Brisvane.Desktop;
using Brisvane.Engine.Scenes;
using Brisvane.Game.Core;
using Brisvane.Game.PlayScreen;
using Brisvane.Game.Services;

namespace Brisvane.Workshop.Soaks.Kills;

/// <summary>
/// Earns, spends and flushes in every frame of the real program, and buys gold from the store meanwhile. Each deal leaves one
/// rocket and <see cref="Profit"/> gems, and its number goes to standard error once it is on the disk.
/// </summary>
internal sealed class Trader : Component
{
    public const string CommandName = "trader", Report = "Flushed deal ";
    public const int Profit = Wage - Cost;
    public const ProductItem Goods = ProductItem.Gold1;

    private const int Wage = 5, Cost = 3;

    public static int Deals => Save.Data.GetBooster((int)TableItemType.Booster_Rocket.ToBooster());

    public static Command Create() => Launcher.Describe(new Command(CommandName) { Hidden = true }, Build);

    private static void Build(Node root)
    {
        root.AddChild(new PreferenceKeeper());
        PlaySceneBuilder.Build(root);
        root.AddChild(new Trader());
    }

    protected override void Update()
    {
        if (GameManager.Instance.IsLoading)
            return;
        Rewards.Grant(TableItemType.Dia, Wage);
        if (new Price(Gold: 0, Cost).TryPay(TableCashType.Dia))
            Rewards.Grant(TableItemType.Booster_Rocket, 1);
        if (SecurityPlayerPrefs.Save())
            Console.Error.WriteLine($"{Report}{Deals}");

        if (!IAPManager.Instance.IsPurchase)
        {
            IAPManager.Instance.BuyShopProduct(Goods);
        }
        else if (Stage.Current.Root.Find<PurchaseSheet>() is { IsLeaving: false } sheet)
        {
            Stage.Current.Pointer.Down(sheet.Confirm.ScreenCentre);
            Stage.Current.Pointer.Up(sheet.Confirm.ScreenCentre);
        }
    }
}
