using Brisvane.Game.Services;

namespace Brisvane.Workshop.Hosting;

/// <summary>A desktop that only remembers which notifications it is showing.</summary>
public sealed class RecordingNotifier : INotifier
{
    public List<(int Id, string Title, string Body)> Showing { get; } = [];

    public void Show(int id, string title, string body) => Showing.Add((id, title, body));

    public void Withdraw(int id) => Showing.RemoveAll(notification => notification.Id == id);

    public void WithdrawAll() => Showing.Clear();
}
