using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;
using Brisvane.Desktop.Notifications.Mac;
using Brisvane.Desktop.Notifications.Windows;

namespace Brisvane.Tests.Desktop;

/// <summary>
/// Stands in for a system's notifications, writing down every call, a failed one as "failed" and its name. A call may be made to fail as
/// the system's would, or to hang until it is let go.
/// </summary>
public abstract class NotificationCentreStandIn
{
    private readonly ConcurrentQueue<string> calls = new();
    private int failures;

    public List<string> Calls => [.. calls];

    /// <summary>The name of the call that throws, and what it says.</summary>
    public (string Call, string Message)? Failing { get; set; }

    /// <summary>How many times the failing call throws before it works; by default every time.</summary>
    public int Failures { get; set; } = int.MaxValue;

    /// <summary>The name of a call that waits until this is set.</summary>
    public (string Call, ManualResetEventSlim Release)? Hanging { get; set; }

    protected void Record(string call, string details = "")
    {
        if (Hanging is { } hanging && hanging.Call == call)
            hanging.Release.Wait();
        if (Failing is { } failing && failing.Call == call && failures < Failures)
        {
            failures++;
            calls.Enqueue("failed " + call);
            throw new InvalidOperationException(failing.Message);
        }
        calls.Enqueue((call + " " + details).TrimEnd());
    }

    protected static string At(DateTime due) => due.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}

/// <param name="registry">The marks in the game's own key, which outlast a run of the game.</param>
public sealed class ToastCentreStandIn(HashSet<string>? registry = null) : NotificationCentreStandIn, IToastCentre
{
    public HashSet<string> Registry { get; } = registry ?? [];

    /// <summary>Windows' name for the setting that the player chose, where it is not "Enabled".</summary>
    public string? Refusing { get; set; }

    public void Register(string appId, string displayName, string? iconFile) => Record("Register", $"{appId} {displayName} {iconFile}");

    public bool Remembers(string mark)
    {
        Record("Remembers", mark);
        return Registry.Contains(mark);
    }

    public void Remember(string mark)
    {
        Record("Remember", mark);
        Registry.Add(mark);
    }

    public void ShowQuietly(string tag, string group, string xml, TimeSpan life)
    {
        XElement.Parse(xml);
        Record("ShowQuietly", $"{tag} {group} for {life.TotalSeconds} s");
    }

    public string? Refusal()
    {
        Record("Refusal");
        return Refusing;
    }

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
    /// <summary>The player's answer when asked; one that is not yet given comes when the test gives it.</summary>
    public TaskCompletionSource<bool> Answer { get; set; } = Given(true);

    public static TaskCompletionSource<bool> Given(bool allows)
    {
        var answer = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        answer.SetResult(allows);
        return answer;
    }

    public Task<bool> RequestPermission()
    {
        Record("RequestPermission");
        return Answer.Task;
    }

    public void Add(string identifier, string title, string body, int? badge, string thread, DateTime due) =>
        Record("Add", $"{identifier} {thread} {At(due)} badge {badge}: {title} / {body}");

    public void RemovePending(string identifier) => Record("RemovePending", identifier);

    public void RemoveAllPending() => Record("RemoveAllPending");

    public void RemoveDelivered(string identifier) => Record("RemoveDelivered", identifier);

    public void RemoveAllDelivered() => Record("RemoveAllDelivered");

    public void SetBadge(int count) => Record("SetBadge", count.ToString(CultureInfo.InvariantCulture));
}
