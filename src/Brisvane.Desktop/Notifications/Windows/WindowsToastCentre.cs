#if WINDOWS
using System.Runtime.InteropServices;
using Microsoft.Win32;
using Windows.Data.Xml.Dom;
using Windows.UI.Notifications;

namespace Brisvane.Desktop.Notifications.Windows;

/// <summary>Windows' own notifications, through its SDK's projection, which only the build for Windows has.</summary>
internal sealed class WindowsToastCentre : IToastCentre
{
    // The game's own part of the current user's registry.
    private const string GameKey = @"Software\Brisvane";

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
    }

    public bool Remembers(string mark)
    {
        using var key = Registry.CurrentUser.OpenSubKey(GameKey);
        return key?.GetValue(mark) is 1;
    }

    public void Remember(string mark)
    {
        using var key = Registry.CurrentUser.CreateSubKey(GameKey);
        key.SetValue(mark, 1, RegistryValueKind.DWord);
    }

    public void ShowQuietly(string tag, string group, string xml, TimeSpan life) => Notifier.Show(new ToastNotification(Document(xml))
    {
        Tag = tag,
        Group = group,
        SuppressPopup = true,
        ExpirationTime = DateTimeOffset.Now + life,
    });

    // Windows may still not know it for a program that has no shortcut in the Start menu; the schedule then tells.
    public string? Refusal()
    {
        try
        {
            return Notifier.Setting is var setting and not NotificationSetting.Enabled ? setting.ToString() : null;
        }
        catch (COMException)
        {
            return null;
        }
    }

    public void Schedule(string tag, string group, string xml, DateTime due) =>
        Notifier.AddToSchedule(new ScheduledToastNotification(Document(xml), new DateTimeOffset(DateTime.SpecifyKind(due, DateTimeKind.Local)))
        {
            Tag = tag,
            Group = group,
        });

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

    private static XmlDocument Document(string xml)
    {
        var content = new XmlDocument();
        content.LoadXml(xml);
        return content;
    }
}
#endif
