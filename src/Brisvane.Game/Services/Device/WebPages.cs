namespace Brisvane.Game.Services;

/// <summary>The pages that the game links to: on the site that the setting "WebHost" names, or else the packaged ones.</summary>
public static class WebPages
{
    public const string Terms = "/pages/terms-of-service";
    public const string Privacy = "/pages/privacy-policy";
    public const string SubscriptionTerms = "/TermsofService";
    public const string SubscriptionPrivacy = "/PrivacyPolicy";
    public const string MoreGames = "/pages/more-games";

    private static readonly Dictionary<string, string> Packaged = new()
    {
        [Terms] = "Pages/terms-of-service.html",
        [Privacy] = "Pages/privacy-policy.html",
        [SubscriptionTerms] = "Pages/subscription-terms.html",
        [SubscriptionPrivacy] = "Pages/privacy-policy.html",
        [MoreGames] = "Pages/more-games.html",
    };

    /// <summary>Opens one of the paths above or a whole web address, or else tells the player where to find it.</summary>
    public static void Open(string page)
    {
        string host = App.Platform.Settings.GetString("WebHost").TrimEnd('/');
        var browser = App.Platform.Browser;
        if (Packaged.TryGetValue(page, out string? file) && host.Length == 0)
        {
            if (browser?.OpenPackaged(file) != true)
                TellWhere(Stage.Current.Host.Content.Describe(file));
            return;
        }
        string address = file == null ? page : host + page;
        if (AsWebAddress(address) is not { } uri || browser?.Open(uri) != true)
            TellWhere(address);
    }

    /// <summary>Null for anything but http and https, since the system would run other schemes as programs.</summary>
    public static Uri? AsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    private static void TellWhere(string place) => NativeBrigeManager.SystemAlertShow(
        KX_Text.Get(TextId.NoticeTitle), KX_Text.Get(TextId.NoBrowser, place), KX_Text.Get(TextId.Ok));
}
