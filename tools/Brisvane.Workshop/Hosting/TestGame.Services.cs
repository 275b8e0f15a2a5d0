using System.Text.Json;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Game.Services;

namespace Brisvane.Workshop.Hosting;

public sealed partial class TestGame
{
    /// <summary>Set <c>game.Line[Facility.Store] = FacilityState.Failing</c>; before the first tick for it to hold from start-up.</summary>
    public TestLine Line { get; } = new();

    public RecordingNotifier Notifier { get; } = new();

    /// <summary>The analytics written so far, each as "name key=value key=value", with texts in quotes.</summary>
    public IReadOnlyList<string> Events => Data.FileExists("analytics.jsonl")
        ? [.. Data.ReadText("analytics.jsonl").Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(DescribeEvent)]
        : [];

    /// <summary>The facility's sheet of a class, if one is open now.</summary>
    public T? OpenSheet<T>() where T : Sheet => Root.Find<T>();

    /// <summary>Waits for a sheet to open and come to rest.</summary>
    public T AwaitSheet<T>() where T : Sheet => Until(() => OpenSheet<T>() != null, limit: 10).Seconds(.4).OpenSheet<T>()!;

    /// <summary>Sits through the advert that has been asked for and closes it. A reward has been paid by the time this returns.</summary>
    public TestGame WatchAdvert()
    {
        if (AwaitSheet<TipScreen>() is RewardedScreen rewarded)
            Until(() => rewarded.IsWatched);
        return CloseAdvert();
    }

    /// <summary>Closes the advert that has been asked for at once, which forfeits a reward.</summary>
    public TestGame CloseAdvert() => Answer<TipScreen>(advert => advert.CloseButton);

    public TestGame ConfirmPurchase() => Answer<PurchaseSheet>(sheet => sheet.Confirm).Until(() => !IAPManager.Instance.IsPurchase);

    public TestGame CancelPurchase() => Answer<PurchaseSheet>(sheet => sheet.Cancel);

    /// <summary>Buys a product without going through a shop.</summary>
    public TestGame Buy(ProductItem product)
    {
        IAPManager.Instance.BuyShopProduct(product);
        return ConfirmPurchase();
    }

    /// <summary>Accepts the sign-in that has been asked for, under the name it offers.</summary>
    public TestGame ConfirmSignIn() => Answer<SignInSheet>(sheet => sheet.SignIn).Until(SocialManager.Instance.IsLoginSocial);

    /// <summary>Creates a profile without going through the lobby.</summary>
    public TestGame SignIn()
    {
        SocialManager.Instance.LoginSocial(null);
        return ConfirmSignIn();
    }

    /// <summary>Waits for a sheet, clicks one of its buttons and waits for it to go.</summary>
    public TestGame Answer<T>(Func<T, Engine.Input.Collider> button) where T : Sheet
    {
        var sheet = AwaitSheet<T>();
        return Click(button(sheet)).Until(() => sheet.Node.IsDestroyed).Tick();
    }

    private static string DescribeEvent(string line)
    {
        var json = JsonSerializer.Deserialize<JsonElement>(line);
        return json.GetProperty("event").GetString()
            + string.Concat(json.GetProperty("parameters").EnumerateObject().Select(pair => $" {pair.Name}={pair.Value.GetRawText()}"));
    }

    private Platform WithTestFacilities(Platform platform)
    {
        Line.Cut();
        if (Options.AdvertConsentGiven && !Data.FileExists(HouseConsent.FileName))
            Data.ReplaceText(HouseConsent.FileName, """{ "Tailored": true }""");
        return platform with { FacilityLine = Line, Notifier = Notifier };
    }
}
