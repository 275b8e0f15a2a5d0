namespace Brisvane.Game.Services;

/// <summary>The desktop's notification service. No call waits or fails.</summary>
public interface INotifier
{
    void Show(int id, string title, string body);

    void Withdraw(int id);

    /// <summary>Also those that the system's timers showed after an earlier run of the game had closed.</summary>
    void WithdrawAll();
}

/// <summary>For systems without a notification service.</summary>
public sealed class NoNotifier : INotifier
{
    public void Show(int id, string title, string body) => Log.Info($"No notification service to show \"{title}\".");

    public void Withdraw(int id) { }

    public void WithdrawAll() { }
}
