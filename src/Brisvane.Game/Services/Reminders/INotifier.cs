namespace Brisvane.Game.Services;

/// <summary>The desktop's notification service. Neither call waits or fails.</summary>
public interface INotifier
{
    void Show(int id, string title, string body);

    void Withdraw(int id);
}

/// <summary>For systems without a notification service.</summary>
public sealed class NoNotifier : INotifier
{
    public void Show(int id, string title, string body) => Log.Info($"No notification service to show \"{title}\".");

    public void Withdraw(int id) { }
}
