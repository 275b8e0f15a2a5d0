/*
 * Opens the store, starts purchases and answers the store's callbacks. BuyShopProduct hands a
 * product to the store, which replies through ProcessPurchase or OnPurchaseFailed, and both close
 * the purchase again. ProcessPurchase also handles receipts that come again, marking each in the
 * preferences so that its goods are granted once. IsPurchase is set between request and reply, and
 * blocks a second purchase meanwhile.
 */
namespace Brisvane.Game.Services;

/// <summary>The game's side of the store. Everything that is sold goes through <see cref="BuyShopProduct"/>.</summary>
public sealed partial class IAPManager : Singleton<IAPManager>, IStoreListener
{
    private IStoreController? m_StoreController;
    /// <summary>
    /// Holds one callback for the pending opening of the store. OnInitialized takes it out before
    /// calling it.
    /// </summary>
    private Action<bool>? OnRetryBuyProcess;

    public IReadOnlyList<ProductInfo> List_ProductInfo { get; } = ProductInfo.Catalogue;

    /// <summary>A purchase has been handed to the store and no answer has come yet.</summary>
    public bool IsPurchase { get; private set; }

    public bool IsInitialized() => m_StoreController != null;

    public void IAP_Init(Action<bool>? onInit = null)
    {
        // With the store already open, onInit is not called.
        if (IsInitialized())
            return;
        // Replaces a callback that is still waiting, so of two products pressed before the store
        // opens, the later one is bought.
        OnRetryBuyProcess = onInit;
        Facilities.Instance.Store.Initialize(this, List_ProductInfo);
    }

    public ProductInfo? GetProductInfo(ProductItem item) => List_ProductInfo.FirstOrDefault(row => row.m_Item == item);

    public ProductInfo? GetProductInfo(string id) => List_ProductInfo.FirstOrDefault(row => row.m_Id == id);

    public string GetShopProduct_Id(ProductItem item) => GetProductInfo(item)?.m_Id ?? "";

    /// <summary>
    /// An id outside the catalogue gives None, not an error.
    /// </summary>
    public ProductItem GetProductItem(string id) => GetProductInfo(id)?.m_Item ?? ProductItem.None;

    /// <summary>Empty until the store is open, and for a product that it does not know.</summary>
    public string LocalePrice(ProductItem item) => m_StoreController?.Find(GetShopProduct_Id(item))?.Price ?? "";

    public void BuyShopProduct(ProductItem item)
    {
        if (m_StoreController == null)
        {
            // This call returns without buying. The purchase is tried again from the callback once
            // the store has opened.
            IAP_Init(opened =>
            {
                if (opened)
                    BuyShopProduct(item);
            });
            Log.Info("BuyProductID FAIL. Not initialized. ");
        }
        else if (m_StoreController.Find(GetShopProduct_Id(item)) is not { } product)
        {
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
        else if (!IsPurchase)
        {
            // Set before the store is called, so that even a reply arriving during the call finds
            // the purchase open and can close it.
            SetPurchaseOpen(true);
            m_StoreController.InitiatePurchase(product);
        }
    }

    public void OnInitialized(IStoreController controller)
    {
        if (IsInitialized())
            return;
        // Must be set before the retry runs, or BuyShopProduct would find no controller and try to
        // open the store again.
        m_StoreController = controller;
        var retry = OnRetryBuyProcess;
        // Cleared before the call, so a callback registered during the retry is not wiped out.
        OnRetryBuyProcess = null;
        retry?.Invoke(true);
        // A subscription may have started or ended while the game was closed, so the saved flag is
        // brought up to date here.
        UpdateVIP();
    }

    public void OnInitializeFailed(InitializationFailureReason reason, string? message = null)
    {
        OnRetryBuyProcess?.Invoke(false);
        Log.Info("OnInitializeFailed InitializationFailureReason:" + reason);
    }

    public PurchaseProcessingResult ProcessPurchase(StoreProduct product, string receipt)
    {
        Log.Info("purchase restore");
        // The mark reaches the disk in the same write as the goods, so a receipt that comes again is known to be paid out.
        string granted = "Receipt_" + receipt;
        var store = App.Platform.Preferences;
        // The first arrival of receipt "A1" sets Receipt_A1 and grants the goods. A second one
        // finds the key, skips the grant and still goes on to the flush and the answer.
        if (!store.HasKey(granted))
        {
            store.SetInt(granted, 1);
            BuyComplete(product);
        }
        SetPurchaseOpen(false);
        // Complete is answered once the mark and the goods are on disk. If the write fails,
        // Pending keeps the store from treating the purchase as finished.
        return store.Flush() ? PurchaseProcessingResult.Complete : PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason, string? message = null)
    {
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}"
            + (message == null ? "" : ", message: " + message));
        SetPurchaseOpen(false);
    }

    private void SetPurchaseOpen(bool open)
    {
        // The flag and the loading display change together. NotificationManager also reads the
        // flag, to ignore changes of focus during a purchase.
        IsPurchase = open;
        UILoading.Instance.Show_D_Loading(open);
    }
}
