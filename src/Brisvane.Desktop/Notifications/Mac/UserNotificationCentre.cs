using System.Globalization;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using static Brisvane.Desktop.Notifications.Mac.ObjectiveC;

namespace Brisvane.Desktop.Notifications.Mac;

/// <summary>macOS's user notification centre, through the Objective-C runtime. It serves only a program inside its app bundle.</summary>
[SupportedOSPlatform("macos")]
internal sealed class UserNotificationCentre : IUserNotificationCentre
{
    private const string Framework = "/System/Library/Frameworks/UserNotifications.framework/UserNotifications";

    // Badge, sound and alert.
    private const nint Everything = 1 | 2 | 4;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private nint centre;

    private nint Centre => centre != 0 ? centre : centre = Open();

    public Task<bool> RequestPermission() => Pooled(() => Call(granting: true,
        handler => Send(Centre, "requestAuthorizationWithOptions:completionHandler:", Everything, handler)))
        .ContinueWith(answer => answer.Result.Error == null ? answer.Result.Granted : throw new InvalidOperationException(answer.Result.Error),
            TaskScheduler.Default);

    public void Add(string identifier, string title, string body, int? badge, string thread, DateTime due)
    {
        var (_, error) = Pooled(() =>
        {
            nint content = Send(Send(Send(Class("UNMutableNotificationContent"), "alloc"), "init"), "autorelease");
            Send(content, "setTitle:", NSString(title));
            Send(content, "setBody:", NSString(body));
            Send(content, "setThreadIdentifier:", NSString(thread));
            Send(content, "setSound:", Send(Class("UNNotificationSound"), "defaultSound"));
            if (badge is { } number)
                Send(content, "setBadge:", Send(Class("NSNumber"), "numberWithInteger:", number));

            // Read on the local clock, as the reminder's time is.
            nint when = Send(Send(Send(Class("NSDateComponents"), "alloc"), "init"), "autorelease");
            foreach (var (part, value) in new[] { ("Year", due.Year), ("Month", due.Month), ("Day", due.Day), ("Hour", due.Hour),
                ("Minute", due.Minute), ("Second", due.Second) })
            {
                Send(when, $"set{part}:", value);
            }
            nint trigger = Send(Class("UNCalendarNotificationTrigger"), "triggerWithDateMatchingComponents:repeats:", when, false);
            nint request = Send(Class("UNNotificationRequest"), "requestWithIdentifier:content:trigger:", NSString(identifier), content, trigger);
            return Await(Patience, granting: false, handler => Send(Centre, "addNotificationRequest:withCompletionHandler:", request, handler));
        });
        if (error != null)
            throw new InvalidOperationException(error);
    }

    public void RemovePending(string identifier) => Pooled(() =>
        Send(Centre, "removePendingNotificationRequestsWithIdentifiers:", Send(Class("NSArray"), "arrayWithObject:", NSString(identifier))));

    public void RemoveAllPending() => Pooled(() => Send(Centre, "removeAllPendingNotificationRequests"));

    public void RemoveDelivered(string identifier) => Pooled(() =>
        Send(Centre, "removeDeliveredNotificationsWithIdentifiers:", Send(Class("NSArray"), "arrayWithObject:", NSString(identifier))));

    public void RemoveAllDelivered() => Pooled(() => Send(Centre, "removeAllDeliveredNotifications"));

    // The centre sets the badge from macOS 13 on. Before, the badge is the label of the Dock's tile, which AppKit sets on the
    // main thread alone; the game's thread is that one, and takes the call with its next events.
    public void SetBadge(int count)
    {
        if (Pooled(() => Responds(Centre, "setBadgeCount:withCompletionHandler:")))
        {
            Pooled(() => Send(Centre, "setBadgeCount:withCompletionHandler:", count, 0));
            return;
        }
        string? label = count == 0 ? null : count.ToString(CultureInfo.InvariantCulture);
        OnMainThread(() => Send(Send(Send(Class("NSApplication"), "sharedApplication"), "dockTile"), "setBadgeLabel:",
            label == null ? 0 : NSString(label)));
    }

    private static nint Open()
    {
        NativeLibrary.Load(Framework);
        // Asked for outside a bundle, the centre throws an exception that would end the program.
        if (Pooled(() => Send(Send(Class("NSBundle"), "mainBundle"), "bundleIdentifier")) == 0)
            throw new PlatformNotSupportedException("the program runs outside its app bundle");
        return Pooled(() => Send(Class("UNUserNotificationCenter"), "currentNotificationCenter"));
    }
}
