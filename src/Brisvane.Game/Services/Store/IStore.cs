namespace Brisvane.Game.Services;

public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}

public enum InitializationFailureReason
{
    PurchasingUnavailable,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    UserCancelled,
}

public enum PurchaseProcessingResult
{
    Complete,

    /// <summary>The goods are not safe yet: the store keeps the receipt open and offers it again at the next start.</summary>
    Pending,
}

/// <summary>A product as the store sells it, in the player's language.</summary>
public sealed record StoreProduct(string Id, string Title, string Price);

public interface IStore
{
    void Initialize(IStoreListener listener, IReadOnlyList<ProductInfo> catalogue);
}

/// <summary>An open store.</summary>
public interface IStoreController
{
    bool HasActiveSubscription { get; }

    /// <summary>The product, if it is on sale.</summary>
    StoreProduct? Find(string id);

    void InitiatePurchase(StoreProduct product);
}

public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(InitializationFailureReason reason, string? message = null);

    /// <summary>A product was paid for. The same receipt comes again until it has been answered as complete.</summary>
    PurchaseProcessingResult ProcessPurchase(StoreProduct product, string receipt);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason, string? message = null);
}
