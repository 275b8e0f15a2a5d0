/*
 * Turns changes of focus into reminders. Start runs Initialize, and from then on losing focus
 * schedules the series while regaining it dismisses and cancels everything. The series needs the
 * player's setting, which LoadNotiInfo must have read from the save beforehand.
 */
namespace Brisvane.Game.Services;

/// <summary>Schedules reminders when the player leaves, and takes them back when the player returns.</summary>
public sealed partial class NotificationManager : Singleton<NotificationManager>
{
    public const string ChannelId = "marvolt_chanel0";

    /// <summary>A little before the hour at which the player last had time to play.</summary>
    private static readonly TimeSpan Lead = TimeSpan.FromMinutes(30);

    /// <summary>
    /// Days after leaving, with the texts to show. The last three rows use the first three rows'
    /// texts again.
    /// </summary>
    private static readonly (int Days, int Title, int Body)[] Reminders =
    [
        (1, TextId.Reminder1Title, TextId.Reminder1Body),
        (2, TextId.Reminder2Title, TextId.Reminder2Body),
        (3, TextId.Reminder3Title, TextId.Reminder3Body),
        (7, TextId.Reminder1Title, TextId.Reminder1Body),
        (15, TextId.Reminder2Title, TextId.Reminder2Body),
        (30, TextId.Reminder3Title, TextId.Reminder3Body),
    ];

    /// <summary>
    /// Until this is set, IsNotifiaction is just its default, so SendNotification schedules
    /// nothing.
    /// </summary>
    public bool IsLoadInfo { get; private set; }

    public bool IsNotifiaction { get; private set; } = true;

    public void LoadNotiInfo()
    {
        IsLoadInfo = true;
        IsNotifiaction = Save.Data.GetNoti();
    }

    public void SetNotification(bool on)
    {
        IsNotifiaction = on;
        Save.Data.SetNoti(on);
    }

    /// <summary>Schedules the whole series of reminders, if the player wants them.</summary>
    public void SendNotification()
    {
        if (!IsLoadInfo || !IsNotifiaction)
            return;
        var texts = TableDataManager.Instance;
        foreach (var (days, title, body) in Reminders)
        {
            // A player who leaves at 20:00 on Monday gets the first reminder at 19:30 on Tuesday
            // and the second at 19:30 on Wednesday.
            SendNotification(texts.Get_TD_Text(title), texts.Get_TD_Text(body), Clock.Now.AddDays(days) - Lead,
                badgeNumber: 1, smallIcon: "icon_0", largeIcon: "icon_1");
        }
    }

    public void SendNotification(string title, string body, DateTime deliveryTime, int? badgeNumber = null,
        string? channelId = null, string? smallIcon = null, string? largeIcon = null)
    {
        // Create gives null without permission, and the reminder is then dropped silently.
        if (CreateNotification() is not { } notification)
            return;
        // The copy keeps the Id that Create assigned, which cancelling and dismissing rely on.
        ScheduleNotification(notification with
        {
            Title = title,
            Body = body,
            Group = string.IsNullOrEmpty(channelId) ? ChannelId : channelId,
            DeliveryTime = deliveryTime,
            BadgeNumber = badgeNumber,
            SmallIcon = smallIcon,
            LargeIcon = largeIcon,
        });
    }

    protected override void Start() =>
        StartRoutine(Initialize(new NotificationChannel(ChannelId, "Default Channel", "Generic notifications")));

    protected override void OnFocus(bool focused)
    {
        // While a purchase is open, a change of focus neither schedules nor clears reminders.
        if (!Initialized || IAPManager.Instance.IsPurchase)
            return;
        // Clearing on return keeps the series from piling up, since each departure schedules all
        // of it anew.
        if (focused)
            ClearAllNotification();
        else
            SendNotification();
    }
}
