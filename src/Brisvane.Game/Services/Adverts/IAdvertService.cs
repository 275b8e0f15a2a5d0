namespace Brisvane.Game.Services;

public interface IAdvertService
{
    IAdvertConsent Consent { get; }

    void Initialize(Action<bool> completed);

    IFullScreenAdvert CreateInterstitial(AdvertCallbacks callbacks);

    IFullScreenAdvert CreateRewarded(AdvertCallbacks callbacks);

    /// <summary>A strip at the top of the screen, hidden at first.</summary>
    IPlacedAdvert CreateBanner(AdvertCallbacks callbacks);

    /// <summary>A rectangle in the middle of the screen, hidden at first.</summary>
    IPlacedAdvert CreateRectangle(AdvertCallbacks callbacks);
}

/// <summary>What can happen to an advert. It may fail while it loads, and also after it was asked to show.</summary>
public sealed record AdvertCallbacks(Action Loaded, Action<string> Failed)
{
    public Action? Shown { get; init; }

    public Action? Clicked { get; init; }

    /// <summary>A rewarded advert was watched to its end.</summary>
    public Action? Completed { get; init; }

    /// <summary>A rewarded advert was left early.</summary>
    public Action? Skipped { get; init; }

    public Action? Closed { get; init; }
}

public interface IFullScreenAdvert
{
    bool IsLoaded { get; }

    void Load();

    void Show();
}

public interface IPlacedAdvert
{
    bool Visible { set; }

    /// <summary>A paused advert keeps its picture.</summary>
    bool Paused { set; }

    void Load();

    /// <summary>Puts the advert's lower edge this many dp above the foot of the screen.</summary>
    void SetPosition(int dp);

    void Destroy();
}

public enum ConsentStatus
{
    Unknown = 0,
    Required = 1,
    NotRequired = 2,
    Obtained = 3,
}

public interface IAdvertConsent
{
    ConsentStatus Status { get; }

    bool IsFormAvailable { get; }

    void RequestUpdate(Action updated, Action<string> failed);

    void LoadForm(Action loaded, Action<string> failed);

    /// <summary>The action is given an error text, which is empty when all went well.</summary>
    void ShowForm(Action<string> dismissed);
}
