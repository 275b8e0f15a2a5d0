namespace Brisvane.Game.Core;

/// <summary>Starts the game up, and from then on switches between the title, the lobby and play.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private const float CurtainSeconds = .6f;

    /// <summary>Changes at once, before a loading picture has gone.</summary>
    public GameScene m_GameScene { get; private set; } = GameScene.None;

    public D_GameSave m_GameSaveData => Save.Data;

    /// <param name="loading">Changes the screen behind a loading picture.</param>
    /// <param name="play_action">Starts the level, while the picture still hides the play screen.</param>
    public void SetGameScene(GameScene state, bool loading = false, Action? play_action = null)
    {
        if (state != GameScene.None && state == m_GameScene)
        {
            Log.Error("같은 상태로 중복.!!"); // Already in that state.
            return;
        }
        m_GameScene = state;
        if (loading && state is GameScene.Room or GameScene.Play)
            StartRoutine(Co_Curtain(state, state == GameScene.Play ? play_action : null));
        else if (state != GameScene.None)
            UIManager.Instance.SetUIScene(state);

        // The board's cameras stand behind the interface's, and show only through a clear one.
        UIManager.Instance.m_Camera.Background = state == GameScene.Play ? null : Theme.Night;
        PlayManager.Instance.Node.Active = state == GameScene.Play;
    }

    private static IEnumerable<Wait> Co_Curtain(GameScene state, Action? action)
    {
        UILoading.Instance.Show_F_Loading(true);
        yield return Wait.Seconds(CurtainSeconds);
        // Guarded, so that a failure behind the picture does not leave it up for ever.
        Stage.Current.Guard(() => UIManager.Instance.SetUIScene(state));
        yield return Wait.Frame;
        Stage.Current.Guard(action);
        UILoading.Instance.Show_F_Loading(false);
    }
}
