namespace Brisvane.Game.Services;

public sealed partial class IAPManager
{
    private bool watchingSubscription;

    /// <summary>Sets the VIP flag while a subscription runs, and clears it when that ends. Does nothing until the store is open.</summary>
    public void UpdateVIP()
    {
        if (m_StoreController is not { HasActiveSubscription: var active } store)
            return;
        if (Save.Data.GetIsVIP() != active)
        {
            Save.Data.SetIsVIP(active);
            SecurityPlayerPrefs.Save();
        }
        if (active && !watchingSubscription)
            StartRoutine(Co_WatchSubscription(store));
    }

    private IEnumerable<Wait> Co_WatchSubscription(IStoreController store)
    {
        watchingSubscription = true;
        yield return Wait.While(() => store.HasActiveSubscription);
        watchingSubscription = false;
        UpdateVIP();
    }
}
