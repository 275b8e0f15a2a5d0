namespace Brisvane.Game.Services;

/// <summary>What the rest of the game uses of the games service. Nothing happens while the player is not signed in.</summary>
public sealed partial class SocialManager : Singleton<SocialManager>
{
    public const string CloudSlot = "Brisvane";

    private static GameServiceManager Service => GameServiceManager.Instance;

    public static void ShowInAppReview() => Service.ShowInAppReview();

    public bool IsLoginSocial() => Service.IsLoginGameService();

    /// <summary>The action runs only if the player does sign in.</summary>
    public void LoginSocial(Action? signedIn)
    {
        SkipNextReturnAdvert();
        Service.LoginGameService(signedIn);
    }

    public void ShowAchievementsUI() => ShowScreen(Service.ShowAchievementsUI);

    public void ShowLeaderboardUI() => ShowScreen(Service.ShowLeaderboardUI);

    /// <summary>This games service has no dashboard, so there is only the answer whether one could be shown.</summary>
    public bool ShowDashBoardUI() => IsLoginSocial();

    public void LeaderBoardUpdate(LeaderboardType type, long value)
    {
        if (IsLoginSocial())
            Service.ReportScore(GameServiceIds.Leaderboard(type), value);
    }

    public void CloudSave() => OpenCloud(GameServiceManager.SaveGameType.Save);

    public void CloudLoad() => OpenCloud(GameServiceManager.SaveGameType.Load);

    private static void SkipNextReturnAdvert() => GameManager.Instance.ApplicationPause_Ads = false;

    private void OpenCloud(GameServiceManager.SaveGameType type)
    {
        if (IsLoginSocial())
            Service.OpenSavedGame(CloudSlot, type);
    }

    private void ShowScreen(Action show)
    {
        if (!IsLoginSocial())
            return;
        SkipNextReturnAdvert();
        show();
    }
}
