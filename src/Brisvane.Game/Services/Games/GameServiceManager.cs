/*
 * Forwards sign-in, progress, scores and screens to the service that Facilities holds, and logs
 * how reports end. Start tries a quiet sign-in, while LoginGameService makes one that may ask the
 * player. Both end in ProcessAuthentication, which hands a success to the waiting callback, if
 * there is one.
 */
namespace Brisvane.Game.Services;

/// <summary>Talks to the games service. The rest of the game goes through <see cref="SocialManager"/>.</summary>
public sealed partial class GameServiceManager : Singleton<GameServiceManager>
{
    /// <summary>
    /// Holds one waiting caller; a later one replaces it. While it is set, the loading cover is up.
    /// </summary>
    private Action? LoginGameCallback;

    private static IGamesService Games => Facilities.Instance.Games;

    public bool IsLoginGameService() => Games.Player != null;

    public string? GetID() => Games.Player?.Id;

    public string? GetName() => Games.Player?.Name;

    public void LoginGameService(Action? signedIn)
    {
        // Without a callback nobody waits, so no cover is shown. The callback is stored before the
        // request goes out, so that the answer finds it.
        if (signedIn != null)
        {
            LoginGameCallback = signedIn;
            UILoading.Instance.Show_D_Loading(true);
        }
        Games.ManuallyAuthenticate(ProcessAuthentication);
    }

    public void ReportProgress(string id, float progress) => Games.ReportProgress(id, progress, Report("AchieveProgress"));

    public void IncrementAchievement(string id, int steps) => Games.Increment(id, steps, Report("IncrementAchieve"));

    public void ReportScore(string board, long value) => Games.ReportScore(board, value, Report("ReportScore", " : " + board));

    public void ShowAchievementsUI() => Games.ShowAchievements();

    public void ShowLeaderboardUI() => Games.ShowLeaderboards();

    public void ShowLeaderBoardUI_One(string board) => Games.ShowLeaderboards(board);

    public void ShowInAppReview() => StartRoutine(Co_ShowInAppReview());

    protected override void Start() => Games.Authenticate(ProcessAuthentication);

    private static Action<bool> Report(string request, string detail = "") =>
        done => Log.Info($"{request} {(done ? "Success" : "Fail")}{detail}");

    private static IEnumerable<Wait> Co_ShowInAppReview()
    {
        var review = Facilities.Instance.Review;
        bool? ready = null;
        review.RequestFlow(answer => ready = answer);
        // Null means not answered yet, so the routine waits through it and launches only on true.
        yield return Wait.While(() => ready == null);
        if (ready == true)
            review.LaunchFlow();
    }

    private void ProcessAuthentication(SignInStatus status)
    {
        Log.Info(status == SignInStatus.Success ? "GameService Login Ok" : "GameService Login Fail : " + status);
        if (LoginGameCallback is not { } signedIn)
            return;
        // Cleared before the call, so that signedIn may start another login without losing the
        // callback it sets.
        LoginGameCallback = null;
        UILoading.Instance.Show_D_Loading(false);
        // A failure only lifts the cover and is logged; the caller is not told.
        if (status == SignInStatus.Success)
            signedIn();
    }
}
