namespace Brisvane.Game.Services;

/// <summary>Each showing uses up a load, and starts the next one.</summary>
public sealed class FullScreenAdvert(FacilityRequests requests, AdvertCallbacks callbacks, Func<Sheet> makeScreen) : IFullScreenAdvert
{
    private bool loading;

    public bool IsLoaded { get; private set; }

    public void Load()
    {
        if (loading || IsLoaded)
            return;
        loading = true;
        requests.Send(() =>
        {
            (loading, IsLoaded) = (false, true);
            callbacks.Loaded();
        }, error =>
        {
            loading = false;
            callbacks.Failed(error);
        });
    }

    public void Show()
    {
        IsLoaded = false;
        // The game must not be touched between asking for the advert and seeing it.
        var shield = Overlay.Open("Advert on its way", dimmed: false);
        requests.Send(() =>
        {
            shield.Close();
            Sheet.Open(makeScreen()).Gone += Load;
            callbacks.Shown?.Invoke();
        }, error =>
        {
            shield.Close();
            callbacks.Failed(error);
        });
    }
}
