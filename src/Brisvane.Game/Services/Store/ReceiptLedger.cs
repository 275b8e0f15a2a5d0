namespace Brisvane.Game.Services;

/// <summary>Times are UTC. A receipt is open until the game has answered that its goods are safely saved.</summary>
public sealed record Receipt(string Id, string Product, DateTime Paid, DateTime? Expires, bool Open);

/// <summary>Every purchase ever made. A change counts only once it is on the disk.</summary>
public sealed class ReceiptLedger
{
    public const string FileName = "receipts.json";

    private readonly RecordFile<Receipt[]> file;
    private Receipt[] receipts = [];

    public ReceiptLedger(IFileSystem folder)
    {
        file = new(folder, FileName);
        Keep([.. (file.ReadOrSetAside() ?? []).OfType<Receipt>()]);
    }

    public IEnumerable<Receipt> OpenReceipts => receipts.Where(receipt => receipt.Open);

    public DateTime SubscribedUntil { get; private set; }

    public Receipt Add(ProductInfo product)
    {
        var now = Clock.UtcNow;
        // A term bought during another one starts when that one ends.
        var start = SubscribedUntil > now ? SubscribedUntil : now;
        DateTime? expires = product.m_Item switch
        {
            ProductItem.SubWeekly => start.AddDays(7),
            ProductItem.SubMonthly => start.AddMonths(1),
            ProductItem.SubYearly => start.AddYears(1),
            _ => null,
        };
        var receipt = new Receipt($"{now.Ticks:x}-{receipts.Length + 1}", product.m_Id, now, expires, Open: true);
        Keep(file.Write([.. receipts, receipt]));
        return receipt;
    }

    public Receipt Close(Receipt receipt)
    {
        var closed = receipt with { Open = false };
        Keep(file.Write([.. receipts.Select(other => other == receipt ? closed : other)]));
        return closed;
    }

    private void Keep(Receipt[] stored) => (receipts, SubscribedUntil) = (stored, stored.Max(receipt => receipt.Expires) ?? default);
}
