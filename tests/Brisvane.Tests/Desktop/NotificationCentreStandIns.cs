using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;
using Brisvane.Desktop.Notifications.Mac;
using Brisvane.Desktop.Notifications.Windows;

namespace Brisvane.Tests.Desktop;

/// <summary>
/// Stands in for a system's notifications, writing down every call. A call may be made to fail as the system's would, or to
/// hang until it is let go.
/// </summary>
public abstract class NotificationCentreStandIn
{
    private readonly ConcurrentQueue<string> calls = new();

    public List<string> Calls => [.. calls];

    /// <summary>The name of the call that throws, and what it says.</summary>
    public (string Call, string Message)? Failing { get; set; }

    /// <summary>The name of a call that waits until this is set.</summary>
    public (string Call, ManualResetEventSlim Release)? Hanging { get; set; }

    protected void Record(string call, string details = "")
    {
        if (Hanging is { } hanging && hanging.Call == call)
            hanging.Release.Wait();
        if (Failing is { } failing && failing.Call == call)
            throw new InvalidOperationException(failing.Message);
        calls.Enqueue((call + " " + details).TrimEnd());
    }

    protected static string At(DateTime due) => due.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}

public sealed class ToastCentreStandIn : NotificationCentreStandIn, IToastCentre
{
    public void Register(string appId, string displayName, string? iconFile) => Record("Register", $"{appId} {displayName} {iconFile}");

    // What Windows would show of the toast: it takes only well-formed content.
    public void Schedule(string tag, string group, string xml, DateTime due)
    {
        var binding = XElement.Parse(xml).Element("visual")!.Element("binding")!;
        var texts = binding.Elements("text").Select(text => text.Value).ToList();
        Record("Schedule", $"{tag} {group} {At(due)} {(string?)binding.Attribute("template")}: {string.Join(" / ", texts)}");
    }

    public void Unschedule(string tag) => Record("Unschedule", tag);

    public void UnscheduleAll() => Record("UnscheduleAll");

    public void RemoveShown(string tag, string group) => Record("RemoveShown", $"{tag} {group}");

    public void RemoveAllShown() => Record("RemoveAllShown");
}

public sealed class UserNotificationCentreStandIn : NotificationCentreStandIn, IUserNotificationCentre
{
    /// <summary>The player's answer when asked.</summary>
    public bool Allows { get; set; } = true;

    public bool RequestPermission()
    {
        Record("RequestPermission");
        return Allows;
    }

    public void Add(string identifier, string title, string body, int? badge, string thread, DateTime due) =>
        Record("Add", $"{identifier} {thread} {At(due)} badge {badge}: {title} / {body}");

    public void RemovePending(string identifier) => Record("RemovePending", identifier);

    public void RemoveAllPending() => Record("RemoveAllPending");

    public void RemoveDelivered(string identifier) => Record("RemoveDelivered", identifier);

    public void RemoveAllDelivered() => Record("RemoveAllDelivered");

    public void SetBadge(int count) => Record("SetBadge", count.ToString(CultureInfo.InvariantCulture));
}
