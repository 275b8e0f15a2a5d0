/*
 * Runs the consent question as a chain of callbacks: update the status, load the form if one is
 * available, then show it if an answer is required. A failure to update or load is logged and ends
 * the chain there.
 */
namespace Brisvane.Game.Services;

public sealed partial class AdsManager
{
    /// <summary>Asks for the player's consent where it is needed. The game does not wait for the answer.</summary>
    public void Ads_GDPR() =>
        Service.Consent.RequestUpdate(ConsentUpdated, error => Log.Info("ConsentInfoUpdateFailureCallback: " + error));

    private static void ConsentUpdated()
    {
        Log.Info("ConsentInfoUpdateSuccessCallback");
        if (Service.Consent.IsFormAvailable)
            Service.Consent.LoadForm(ConsentFormLoaded, error => Log.Info("ConsentFormLoadFailureCallback: " + error));
    }

    private static void ConsentFormLoaded()
    {
        Log.Info("ConsentFormLoadSuccessCallback");
        // A form can load for a player who has already answered, so the status decides whether it
        // is shown.
        if (Service.Consent.Status == ConsentStatus.Required)
            Service.Consent.ShowForm(error => Log.Info("ConsentFormDismissedCallback: " + error));
        else
            Log.Info("ConsentStatus" + Service.Consent.Status);
    }
}
