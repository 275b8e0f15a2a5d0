namespace Brisvane.Game.Services;

/// <summary>Asks for a rating and keeps it in the data folder. A player who has given one is not asked again.</summary>
public sealed class LocalReview(FacilityRequests requests, IFileSystem folder) : IReviewService
{
    public const string FileName = "review.json";

    private readonly RecordFile<Rating> file = new(folder, FileName);

    public void RequestFlow(Action<bool> ready) => requests.Send(() => !file.Exists, ready, _ => ready(false));

    public void LaunchFlow() => Sheet.Open(new ReviewSheet(stars =>
        FacilityRequests.Try(() => file.Write(new(stars, Clock.UtcNow)), _ => { },
            error => Log.Error("The rating was not kept: " + error))));

    private sealed record Rating(int Stars, DateTime Given);
}
