/*
 * Holds the player's answer and keeps it in a file. RequestUpdate must come first, as it reads the
 * stored answer and settles the status; ShowForm then asks, and saves a new answer.
 */
namespace Brisvane.Game.Services;

/// <summary>Players in the European Union are asked once whether their progress may be used to choose tips.</summary>
public sealed class HouseConsent(FacilityRequests requests, IFileSystem folder) : IAdvertConsent
{
    public const string FileName = "consent.json";

    private readonly RecordFile<Choice> file = new(folder, FileName);
    private Choice? choice;

    public ConsentStatus Status { get; private set; }

    public bool IsFormAvailable => Status != ConsentStatus.Unknown;

    /// <summary>
    /// A stored answer decides. Without one only NotRequired allows it, so Unknown and Required
    /// both give false.
    /// </summary>
    public bool AllowsTailoring => choice?.Tailored ?? Status == ConsentStatus.NotRequired;

    public void RequestUpdate(Action updated, Action<string> failed) => requests.Send(file.ReadOrSetAside, stored =>
    {
        choice = stored;
        Status = choice != null ? ConsentStatus.Obtained
            : GameManager.Instance.Check_EU() ? ConsentStatus.Required : ConsentStatus.NotRequired;
        updated();
    }, failed);

    public void LoadForm(Action loaded, Action<string> failed) => requests.Send(loaded, failed);

    public void ShowForm(Action<string> dismissed) => Sheet.Open(new ConsentSheet(answer =>
    {
        if (answer is not { } tailored)
        {
            dismissed("No answer was given.");
            return;
        }
        (choice, Status) = (new(tailored), ConsentStatus.Obtained);
        // The answer already counts for this session, so a failed write only keeps it from the
        // next start, and the error is passed on.
        FacilityRequests.Try(() => file.Write(choice), _ => dismissed(""), dismissed);
    }));

    private sealed record Choice(bool Tailored);
}
