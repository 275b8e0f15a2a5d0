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

    // The player may take a while to answer the question.
    private static readonly TimeSpan Answer = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private nint centre;

    private nint Centre => centre != 0 ? centre : centre = Open();

    public bool RequestPermission()
    {
        var (granted, error) = Pooled(() => Await(Answer, granting: true,
            handler => Send(Centre, "requestAuthorizationWithOptions:completionHandler:", Everything, handler)));
        return error == null ? granted : throw new InvalidOperationException(error);
    }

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

    // Before macOS 14 only the application object sets the badge, on the main thread; there the delivered badge stays.
    public void SetBadge(int count) => Pooled(() =>
        Responds(Centre, "setBadgeCount:withCompletionHandler:") ? Send(Centre, "setBadgeCount:withCompletionHandler:", count, 0) : 0);

    private static nint Open()
    {
        NativeLibrary.Load(Framework);
        // Asked for outside a bundle, the centre throws an exception that would end the program.
        if (Pooled(() => Send(Send(Class("NSBundle"), "mainBundle"), "bundleIdentifier")) == 0)
            throw new PlatformNotSupportedException("the program runs outside its app bundle");
        return Pooled(() => Send(Class("UNUserNotificationCenter"), "currentNotificationCenter"));
    }
}
