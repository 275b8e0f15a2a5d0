/*
 * Keeps one player's profile in memory and in profile.json. Sign-ins and changes go through
 * requests.Send, which turns file errors into a failed answer, while the screens open directly
 * from memory. A sign-in must succeed first: until then changes answer false and the screens stay
 * shut.
 */
namespace Brisvane.Game.Services;

/// <summary>A games service without a server: one profile in the data folder, with its own screens.</summary>
public sealed class LocalGamesService(FacilityRequests requests, IFileSystem folder) : IGamesService
{
    public const string FileName = "profile.json";

    private readonly RecordFile<Profile> file = new(folder, FileName);
    private Profile? profile;

    public Player? Player => profile?.Player;

    /// <summary>
    /// With no stored profile this answers Canceled and asks nothing.
    /// </summary>
    public void Authenticate(Action<SignInStatus> answer) => SignIn(file.ReadOrSetAside, answer, () => answer(SignInStatus.Canceled));

    /// <summary>
    /// With no stored profile this opens the sign-in sheet, and the answer waits until Register has
    /// the name.
    /// </summary>
    public void ManuallyAuthenticate(Action<SignInStatus> answer) =>
        SignIn(file.ReadOrSetAside, answer, () => Sheet.Open(new SignInSheet(name => Register(name, answer))));

    /// <summary>
    /// Replaces the old percentage where Increment adds to it: from 40, a progress of 45 and an
    /// increment of 5 both give 45. Profile.Advance ignores a fall and caps at 100.
    /// </summary>
    public void ReportProgress(string achievement, float progress, Action<bool> answer) => Advance(achievement, _ => progress, answer);

    public void Increment(string achievement, int steps, Action<bool> answer) => Advance(achievement, before => before + steps, answer);

    public void ReportScore(string board, long value, Action<bool> answer) =>
        Change(Enum.GetValues<LeaderboardType>().Any(type => GameServiceIds.Leaderboard(type) == board),
            known => known.Enter(board, value), answer);

    public void ShowAchievements()
    {
        if (profile != null)
            Sheet.Open(new AchievementsSheet(profile));
    }

    public void ShowLeaderboards(string? board = null)
    {
        if (profile != null)
            Sheet.Open(new LeaderboardsSheet(profile, board));
    }

    private void Register(string? name, Action<SignInStatus> answer)
    {
        if (name == null)
            answer(SignInStatus.Canceled);
        else
            SignIn(() => file.Write(new(new($"{Clock.UtcNow.Ticks:x}", name), [], [])), answer, null);
    }

    private void SignIn(Func<Profile?> find, Action<SignInStatus> answer, Action? unknownPlayer) => requests.Send(find,
        found =>
        {
            // A profile already in memory wins over the one just found, so signing in again does
            // not replace the object that changes are made to.
            profile ??= found;
            if (profile != null)
                answer(SignInStatus.Success);
            else
                unknownPlayer?.Invoke();
        },
        error =>
        {
            Log.Info("The profile cannot be used: " + error);
            answer(SignInStatus.InternalError);
        });

    private void Advance(string id, Func<float, float> progress, Action<bool> answer)
    {
        // An identifier that no table row has gives null, which makes the change invalid, so the
        // lambda below runs only with an achievement.
        var achievement = Achievement.All.FirstOrDefault(achievement => achievement.Id == id);
        Change(achievement != null, known =>
        {
            if (known.Advance(id, progress(known.Progress(id))))
                AchievementToast.Show(achievement!);
        }, answer);
    }

    private void Change(bool valid, Action<Profile> change, Action<bool> answer) => requests.Send(
        () =>
        {
            // Checked when the request is served, not when it is made, so a sign-in that finishes
            // in between counts.
            if (!valid || profile == null)
                return false;
            change(profile);
            file.Write(profile);
            return true;
        },
        answer, _ => answer(false));
}
