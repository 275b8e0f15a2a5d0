/*
 * Saves the game to a cloud slot or loads it from one, as a chain of callbacks. OpenSavedGame
 * shows the spinner and opens the slot; then the path splits into commit and written, or read,
 * restore and reload. Both paths end in Finish, which hides the spinner and shows a notice, so a
 * new branch has to end there too or the spinner stays up. The mark for purchases not yet in the
 * cloud is cleared after a success and is left alone after a failure.
 */
namespace Brisvane.Game.Services;

// The spinner stays up from the opening of the slot to the last answer, so one exchange runs at a time.
public sealed partial class GameServiceManager
{
    private const int PickerEntries = 5;

    public enum SaveGameType { None = 0, Save = 1, Load = 2 }

    private static ISavedGames SavedGames => Facilities.Instance.SavedGames;

    public void ShowSelectUI() => SavedGames.ShowPicker("Select saved game", PickerEntries);

    public void OpenSavedGame(string name, SaveGameType type)
    {
        UILoading.Instance.Show_D_Loading(true);
        // Anything but Save is treated as a load, None included.
        SavedGames.Open(name, type == SaveGameType.Save ? OnSavedGameOpenedToSave : OnSavedGameOpenedToRead);
    }

    private static void OnSavedGameOpenedToSave(SavedGameRequestStatus status, SavedGame? slot)
    {
        // The image is made after the slot has opened, so it holds the game as it is then, not as
        // it was when the player asked.
        if (status == SavedGameRequestStatus.Success && slot != null)
            SaveGameData(slot, Save.Data.ToCloudImage(), Clock.Now.TimeOfDay);
        else
            Finish(TextId.CloudSaveFailed, status);
    }

    private static void SaveGameData(SavedGame slot, byte[] payload, TimeSpan playedTime) =>
        SavedGames.Commit(slot, new("Saved game at " + Clock.Now.ToString(App.Platform.Culture), playedTime, payload), OnSavedGameWritten);

    private static void OnSavedGameWritten(SavedGameRequestStatus status)
    {
        // Waits for the write to succeed; clearing the mark earlier would lose track of purchases
        // if the commit failed.
        if (status == SavedGameRequestStatus.Success)
            ForgetUnsavedPurchases();
        Finish(status == SavedGameRequestStatus.Success ? TextId.CloudSaved : TextId.CloudSaveFailed, status);
    }

    private static void OnSavedGameOpenedToRead(SavedGameRequestStatus status, SavedGame? slot)
    {
        if (status == SavedGameRequestStatus.Success && slot != null)
            LoadGameData(slot);
        else
            Finish(TextId.CloudLoadFailed, status);
    }

    private static void LoadGameData(SavedGame slot) => SavedGames.Read(slot, OnSavedGameDataRead);

    private static void OnSavedGameDataRead(SavedGameRequestStatus status, byte[]? payload)
    {
        // An empty payload means that the slot was never written. It must not reach Restore, so it
        // counts as a failed load.
        if (status != SavedGameRequestStatus.Success || payload is not { Length: > 0 })
        {
            Finish(TextId.CloudLoadFailed, status);
        }
        else if (!TryRestore(payload))
        {
            // The read itself succeeded, so its status would hide that the content was bad.
            Finish(TextId.CloudLoadFailed, SavedGameRequestStatus.BadInputError);
        }
        else
        {
            // Runs before Finish, so the spinner covers the game until it shows the restored data.
            Reload();
            Finish(TextId.CloudLoaded, status);
        }
    }

    /// <summary>
    /// Returns false if the payload is not a valid save. Other exceptions pass through to the
    /// caller.
    /// </summary>
    private static bool TryRestore(byte[] payload)
    {
        try
        {
            // A write that fails is reported to the player by the store itself, which also tries it again.
            Save.Restore(payload);
        }
        catch (ContentException error)
        {
            Log.Info(error.Message);
            return false;
        }
        // The game now matches the slot, so no purchase is waiting to be saved there.
        ForgetUnsavedPurchases();
        return true;
    }

    private static void ForgetUnsavedPurchases()
    {
        D_AppSave.SetInAppCloudSave(false);
        SecurityPlayerPrefs.Save();
    }

    /// <summary>
    /// Brings what was built from the old save into line with the restored one: VIP state, reported
    /// steps, data, UI and sound. The room is set up again just when it is live.
    /// </summary>
    private static void Reload()
    {
        var game = GameManager.Instance;
        IAPManager.Instance.UpdateVIP();
        SocialManager.Instance.ReportClimbedSteps();
        game.Loading_Data();
        game.Loading_UI();
        game.Loading_Sound();
        if (UIRoom.Instance.IsLive)
            UIRoom.Instance.Init();
    }

    private static void Finish(int notice, SavedGameRequestStatus status)
    {
        UILoading.Instance.Show_D_Loading(false);
        Popup_GameNotice.Show(notice, status.ToString());
    }
}
