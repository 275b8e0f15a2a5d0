using Brisvane.Game.Core;

namespace Brisvane.Tests.Desktop;

/// <summary>The six reminders that leaving at eight in the evening of 13 May sets, whichever system shows them.</summary>
internal static class ReminderDays
{
    public static readonly DateTimeOffset EightInTheEvening = new(2026, 5, 13, 20, 0, 0, TimeSpan.Zero);

    /// <summary>Each due at half past seven on its day.</summary>
    public static readonly (string Day, int Title, int Body)[] Expected =
    [
        ("2026-05-14", TextId.Reminder1Title, TextId.Reminder1Body),
        ("2026-05-15", TextId.Reminder2Title, TextId.Reminder2Body),
        ("2026-05-16", TextId.Reminder3Title, TextId.Reminder3Body),
        ("2026-05-20", TextId.Reminder1Title, TextId.Reminder1Body),
        ("2026-05-28", TextId.Reminder2Title, TextId.Reminder2Body),
        ("2026-06-12", TextId.Reminder3Title, TextId.Reminder3Body),
    ];
}
