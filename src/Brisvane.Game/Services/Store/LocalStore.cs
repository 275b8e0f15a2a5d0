/*
 * Runs the shop without real payment. Initialize opens the ledger and builds a Till, which hands
 * over receipts still open from earlier runs and then reports the store as open. A purchase goes
 * from InitiatePurchase through the sheet to Settle, which writes the receipt, and then to
 * Deliver, which closes it only if the listener answers Complete.
 */
namespace Brisvane.Game.Services;

/// <summary>A store that charges nothing: it asks the player to confirm, writes a receipt and hands it to the game.</summary>
public sealed class LocalStore(FacilityRequests requests, IFileSystem folder) : IStore
{
    public void Initialize(IStoreListener listener, IReadOnlyList<ProductInfo> catalogue) => requests.Send(
        () => new Till(requests, new ReceiptLedger(folder), listener, catalogue),
        till =>
        {
            // Comes before OnInitialized, so the listener must be able to take ProcessPurchase
            // calls before it has a controller.
            till.DeliverOpenReceipts();
            listener.OnInitialized(till);
        },
        error =>
        {
            Log.Info("The store cannot open: " + error);
            listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable, error);
        });

    private sealed class Till(FacilityRequests requests, ReceiptLedger ledger, IStoreListener listener,
        IReadOnlyList<ProductInfo> catalogue) : IStoreController
    {
        public bool HasActiveSubscription => Clock.UtcNow < ledger.SubscribedUntil;

        public StoreProduct? Find(string id) =>
            Row(id) is { m_Item: var item } ? new(id, ProductListing.Title(item), ProductListing.Row(item).price ?? "") : null;

        public void InitiatePurchase(StoreProduct product) => requests.Send(
            () => Sheet.Open(new PurchaseSheet(Row(product.Id)!.m_Item, product.Price, confirmed => Settle(product, confirmed))),
            error => listener.OnPurchaseFailed(product, PurchaseFailureReason.PurchasingUnavailable, error));

        public void DeliverOpenReceipts()
        {
            // Close puts a new array in the ledger, so this loop keeps walking the old one
            // undisturbed.
            foreach (var receipt in ledger.OpenReceipts)
                Deliver(receipt);
        }

        private ProductInfo? Row(string id) => catalogue.FirstOrDefault(row => row.m_Id == id);

        private void Settle(StoreProduct product, bool confirmed)
        {
            if (confirmed)
            {
                // The receipt is stored before the goods are given, so a run that ends in between
                // leaves it open for the next start.
                requests.Send(() => ledger.Add(Row(product.Id)!), Deliver,
                    error => listener.OnPurchaseFailed(product, PurchaseFailureReason.PurchasingUnavailable, error));
            }
            else
            {
                listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
            }
        }

        private void Deliver(Receipt receipt)
        {
            // A receipt whose product has left the catalogue is still delivered, with an empty
            // title and price.
            var product = Find(receipt.Product) ?? new(receipt.Product, "", "");
            if (listener.ProcessPurchase(product, receipt.Id) == PurchaseProcessingResult.Complete)
                FacilityRequests.Try(() => ledger.Close(receipt), _ => { }, error => Log.Error("A receipt stays open: " + error));
        }
    }
}
