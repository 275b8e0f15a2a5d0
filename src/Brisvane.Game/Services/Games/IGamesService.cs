namespace Brisvane.Game.Services;

public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}

public interface IGamesService
{
    /// <summary>Who is signed in, if anyone.</summary>
    Player? Player { get; }

    /// <summary>Signs a known player in without asking anything.</summary>
    void Authenticate(Action<SignInStatus> answer);

    void ManuallyAuthenticate(Action<SignInStatus> answer);

    /// <summary>Progress is a percentage; 100 unlocks.</summary>
    void ReportProgress(string achievement, float progress, Action<bool> answer);

    /// <summary>An achievement has a hundred steps.</summary>
    void Increment(string achievement, int steps, Action<bool> answer);

    void ReportScore(string board, long value, Action<bool> answer);

    void ShowAchievements();

    /// <summary>Opens on the given board, or on the first.</summary>
    void ShowLeaderboards(string? board = null);
}

public sealed record Player(string Id, string Name);
