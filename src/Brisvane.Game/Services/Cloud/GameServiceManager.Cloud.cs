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
        SavedGames.Open(name, type == SaveGameType.Save ? OnSavedGameOpenedToSave : OnSavedGameOpenedToRead);
    }

    private static void OnSavedGameOpenedToSave(SavedGameRequestStatus status, SavedGame? slot)
    {
        if (status == SavedGameRequestStatus.Success && slot != null)
            SaveGameData(slot, CloudImage.Write(GameManager.Instance.m_GameSaveData), Clock.Now.TimeOfDay);
        else
            Finish(TextId.CloudSaveFailed, status);
    }

    private static void SaveGameData(SavedGame slot, byte[] payload, TimeSpan playedTime) =>
        SavedGames.Commit(slot, new("Saved game at " + Clock.Now.ToString(App.Platform.Culture), playedTime, payload), OnSavedGameWritten);

    private static void OnSavedGameWritten(SavedGameRequestStatus status)
    {
        if (status == SavedGameRequestStatus.Success)
        {
            D_AppSave.SetInAppCloudSave(false);
            SecurityPlayerPrefs.Save();
        }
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
        if (status != SavedGameRequestStatus.Success || payload is not { Length: > 0 })
        {
            Finish(TextId.CloudLoadFailed, status);
        }
        else if (CloudImage.Read(payload) is not { } restored)
        {
            Finish(TextId.CloudLoadFailed, SavedGameRequestStatus.BadInputError);
        }
        else
        {
            Restore(restored);
            Finish(TextId.CloudLoaded, status);
        }
    }

    private static void Restore(D_GameSave restored)
    {
        var game = GameManager.Instance;
        int levelBefore = game.m_GameSaveData.GetCurrentLevel();
        // Cleared first, so that it goes to the disk in the one write that ends TotalSave.
        D_AppSave.SetInAppCloudSave(false);
        game.m_GameSaveData = restored;
        restored.TotalSave(levelBefore);

        IAPManager.Instance.UpdateVIP();
        SocialManager.Instance.ReportClimbedSteps();
        game.Loading_Data();
        game.Loading_UI();
        game.Loading_Sound();
        // WIRE(UIRoom): UIRoom.Instance.Init();
    }

    private static void Finish(int notice, SavedGameRequestStatus status)
    {
        UILoading.Instance.Show_D_Loading(false);
        Notices.Show(notice, status.ToString());
    }
}
