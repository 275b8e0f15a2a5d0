/*
 * Builds the confirmation dialog for one product and reports the choice through the answer
 * callback. Awake lays out the frame, fills the well with either a promise text or the rewards,
 * and adds the two buttons. Both ways out go through Leave, with true for Confirm and false for
 * Back.
 */
namespace Brisvane.Game.Services;

/// <summary>Shows what a product holds, says that it costs nothing, and answers whether the player wants it.</summary>
public sealed class PurchaseSheet(ProductItem item, string price, Action<bool> answer) : Sheet
{
    private const int PerRow = 5;

    public Button Confirm { get; private set; } = null!;

    public Button Cancel { get; private set; } = null!;

    protected override void Awake()
    {
        var frame = AddFrame(TextId.StoreTitle, 920).Node;
        frame.AddRays(-165, 250, 260);
        frame.AddPicture(ProductListing.Picture(item), -165, 250, 170).Node.Bob(4);
        frame.AddText(ProductListing.Title(item), TextStyles.Heading.Sized(40), 100, 282, 330, 96);
        frame.AddPill(100, 200, 180, 52, berry: true).SetGameText(price);

        var well = frame.AddWell(0, 20, 530, 240);
        // A product with a promise shows only that text, even if its Shop row has amounts.
        if (ProductListing.Promise(item) is { } promise)
            well.AddText(promise, TextStyles.Body.Sized(34), 0, 0, 460, 200);
        else
            AddGoods(well, ProductListing.Goods(item));

        frame.AddPicture("icon_shield", -218, -180, 92);
        frame.AddText(TextId.StoreNoCharge, TextStyles.Heading with { Fill = Colour.Hex(0x1E8428) }, -158, -150, 420).AlignLeft();
        frame.AddText(TextId.StorePriceForShow, TextStyles.Note.Sized(25), -158, -204, 420, 64).AlignLeft();
        // Shares Back with the sheet's own way out, so both answer false.
        Cancel = frame.AddButton(Hue.Orange, TextId.SheetCancel, Back, -150, -335, 240, 104);
        Confirm = frame.AddButton(Hue.Green, TextId.StoreConfirm, () => Leave(() => answer(true)), 125, -335, 290);
    }

    protected override void Back() => Leave(() => answer(false));

    private static void AddGoods(Node well, ProductGoods goods)
    {
        // Zero counts are already filtered out. Gold with boosters and cash items makes 1 + 4 + 4
        // = 9 rewards, so rows of 5 and 4; empty goods make no row.
        var rows = goods.Rewards.Chunk(PerRow).ToArray();
        for (int row = 0; row < rows.Length; row++)
        {
            int count = rows[row].Length;
            // A lone reward, such as a gold pile, is drawn larger.
            float size = rows.Length == 1 && count == 1 ? 150 : 88;
            foreach (var (i, (kind, amount)) in rows[row].Index())
                well.AddReward(Kit.Spread(i, count, 100), -Kit.Spread(row, rows.Length, 110), size).Show(kind, amount);
        }
    }
}
