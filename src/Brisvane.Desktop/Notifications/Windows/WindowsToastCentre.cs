#if WINDOWS
using System.Runtime.InteropServices;
using Microsoft.Win32;
using Windows.Data.Xml.Dom;
using Windows.UI.Notifications;

namespace Brisvane.Desktop.Notifications.Windows;

/// <summary>Windows' own notifications, through its SDK's projection, which only the build for Windows has.</summary>
internal sealed class WindowsToastCentre : IToastCentre
{
    private string appId = "";
    private ToastNotifier? notifier;

    private ToastNotifier Notifier => notifier ?? throw new InvalidOperationException("The program's app id is not registered.");

    public void Register(string appId, string displayName, string? iconFile)
    {
        // What a program without a package registers so that its toasts show its name and icon. It is the current user's own
        // part of the registry.
        using (var key = Registry.CurrentUser.CreateSubKey($@"Software\Classes\AppUserModelId\{appId}"))
        {
            key.SetValue("DisplayName", displayName);
            if (iconFile != null)
                key.SetValue("IconUri", iconFile);
        }
        this.appId = appId;
        try
        {
            notifier = ToastNotificationManager.CreateToastNotifier(appId);
        }
        catch (COMException error)
        {
            throw new PlatformNotSupportedException($"Windows' notifications cannot be reached ({error.Message})", error);
        }
        if (Setting(notifier) is not (NotificationSetting.Enabled or null) and var setting)
            throw new UnauthorizedAccessException($"Windows does not let {displayName} notify ({setting})");
    }

    // Windows may not know it for a program that has no shortcut in the Start menu; the schedule then tells.
    private static NotificationSetting? Setting(ToastNotifier notifier)
    {
        try
        {
            return notifier.Setting;
        }
        catch (COMException)
        {
            return null;
        }
    }

    public void Schedule(string tag, string group, string xml, DateTime due)
    {
        var content = new XmlDocument();
        content.LoadXml(xml);
        Notifier.AddToSchedule(new ScheduledToastNotification(content, new DateTimeOffset(DateTime.SpecifyKind(due, DateTimeKind.Local)))
        {
            Tag = tag,
            Group = group,
        });
    }

    public void Unschedule(string tag)
    {
        foreach (var toast in Notifier.GetScheduledToastNotifications().Where(toast => toast.Tag == tag))
            Notifier.RemoveFromSchedule(toast);
    }

    public void UnscheduleAll()
    {
        foreach (var toast in Notifier.GetScheduledToastNotifications())
            Notifier.RemoveFromSchedule(toast);
    }

    public void RemoveShown(string tag, string group) => ToastNotificationManager.History.Remove(tag, group, appId);

    public void RemoveAllShown() => ToastNotificationManager.History.Clear(appId);
}
#endif
