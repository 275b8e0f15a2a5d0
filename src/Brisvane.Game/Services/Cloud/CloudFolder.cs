/*
 * Keeps saved games as record files in a folder, behind the same interface as an online service.
 * The operations wrap their file work in Request, which hands it to FacilityRequests and turns the
 * outcome into a status for the caller. Opening a slot just names it; the file is touched by
 * Commit, Read and the picker.
 */
namespace Brisvane.Game.Services;

/// <summary>One file for each slot. In a folder that is synced between computers, this is a real cloud save.</summary>
public sealed class CloudFolder(FacilityRequests requests, IFileSystem files, string folder) : ISavedGames
{
    public const string Extension = ".save";

    public void Open(string name, Action<SavedGameRequestStatus, SavedGame?> answer) => Request(() => new SavedGame(name), answer);

    public void Commit(SavedGame slot, SavedGameContent content, Action<SavedGameRequestStatus> answer) => Request(
        () =>
        {
            files.CreateFolder(folder);
            return FileOf(slot.Name).Write(content);
        },
        (status, _) => answer(status));

    /// <summary>
    /// A missing file gives an empty array with the status Success, so callers have to check the
    /// length.
    /// </summary>
    public void Read(SavedGame slot, Action<SavedGameRequestStatus, byte[]?> answer) =>
        Request(() => FileOf(slot.Name).Read()?.Payload ?? [], answer);

    /// <summary>
    /// Slots is lazy, so no more than limit records are read for their descriptions. If the listing
    /// fails, the sheet opens with no slots.
    /// </summary>
    public void ShowPicker(string title, int limit) =>
        Request(() => Slots().Take(limit).ToArray(), (_, slots) => Sheet.Open(new SavedGamesSheet(title, slots ?? [])));

    private RecordFile<SavedGameContent> FileOf(string name) => new(files, (folder == "" ? "" : folder + "/") + name + Extension);

    private IEnumerable<(string Name, string Description)> Slots() =>
        from file in files.ListFiles(folder)
        where file.EndsWith(Extension, StringComparison.Ordinal)
        let name = file[..^Extension.Length]
        select (name, FileOf(name).Read()?.Description ?? "");

    private void Request<T>(Func<T> work, Action<SavedGameRequestStatus, T?> answer) where T : class
    {
        // Shared with Attempt, which changes it before the error answer reads it. Content that
        // cannot be understood thus becomes BadInputError, and other failures stay InternalError.
        var failure = SavedGameRequestStatus.InternalError;
        requests.Send(Attempt, result => answer(SavedGameRequestStatus.Success, result), error =>
        {
            Log.Info("Cloud save: " + error);
            answer(failure, null);
        });

        T Attempt()
        {
            try
            {
                return work();
            }
            catch (ContentException)
            {
                failure = SavedGameRequestStatus.BadInputError;
                // Thrown again so that the request still counts as failed.
                throw;
            }
        }
    }
}
