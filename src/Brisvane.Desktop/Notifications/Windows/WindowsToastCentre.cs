#if WINDOWS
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
        notifier = ToastNotificationManager.CreateToastNotifier(appId);
        if (notifier.Setting != NotificationSetting.Enabled)
            throw new InvalidOperationException($"Windows does not let {displayName} notify ({notifier.Setting})");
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
