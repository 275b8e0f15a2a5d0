namespace Brisvane.Game.Turn;

/// <summary>A quest replays an earlier level for a daily reward. It has no continue and no win streak.</summary>
public enum PlayType { Level = 0, Quest = 1 }

public enum PlayState { BoosterPopup = 0, Start = 1, Play = 2, Bonus = 3, Reward = 4, Success = 5, Continue = 6, Fail = 7 }

/// <summary>Runs one level, from its choice in the lobby to its end. Its object is on only while the play screen shows.</summary>
public sealed partial class PlayManager : Singleton<PlayManager>
{
    private const int HardLevelPiecesPerDay = 4;

    private static readonly BGM_Type[] Tracks = [BGM_Type.BGM_Play1, BGM_Type.BGM_Play2, BGM_Type.BGM_Play3];

    private bool m_Preset;

    public PlayType m_PlayType { get; private set; }

    public PlayState m_PlayState { get; private set; }

    public int m_Level { get; private set; }

    public bool m_HardLevel { get; private set; }

    /// <summary>The record of the level that was chosen last.</summary>
    public D_Level m_cLevel { get; private set; } = null!;

    public int m_LevelVersion => m_cLevel.version;

    /// <summary>The level is the furthest that the player has reached.</summary>
    public bool IsCurrentLevel => m_Level == Save.Data.GetCurrentLevel();

    /// <summary>Chooses the next play. A level that cannot be played is told to the player, and the answer is false.</summary>
    /// <param name="preset">Build the boards now, behind the booster popup.</param>
    public bool PlayInfo(PlayType p_type, int level, bool preset)
    {
        level = GameDefine.LevelEditorPlay ? App.Platform.Preferences.GetInt(PPKey.EditorLevel) : level;
        try
        {
            PlayInfo(p_type, level, LoadLevel(level), preset);
            return true;
        }
        catch (ContentException refused)
        {
            Log.Error(refused.Message);
            string file = refused.File[(refused.File.LastIndexOfAny(['/', '\\']) + 1)..];
            Popup_GameNotice.Show(TextId.LevelRefused, $"{file}: {refused.Reason}");
            return false;
        }
    }

    /// <summary>Chooses a level whose record is at hand.</summary>
    public void PlayInfo(PlayType p_type, int level, D_Level record, bool preset)
    {
        (m_PlayType, m_Level, m_cLevel, m_HardLevel, m_Preset) = (p_type, level, record, record.hardlevel != 0, preset);
        ChoosePlayBG();
        if (preset)
            PlaySetting(record);
    }

    public void PlayStart()
    {
        if (!m_Preset)
            PlaySetting(m_cLevel);
        SetPlayState(PlayState.Start);
        if (m_PlayType == PlayType.Quest)
            AnalyticsManager.Instance.Event_Play_Q(m_Level);
        else
            AnalyticsManager.Instance.Event_Play(m_Level);
    }

    /// <summary>Shows the level's start banner, and calls back when it has gone.</summary>
    public static IEnumerable<Wait> Co_Start(Action complete)
    {
        var banner = ShowStartBanner();
        yield return Wait.While(() => banner.Node.Active);
        complete();
    }

    public void SetPlayState(PlayState state)
    {
        m_PlayState = state;
        var sound = SoundManager.Instance;
        bool adverts = !Save.Data.GetRemoveAds();
        switch (state)
        {
            case PlayState.Start:
                sound.BGM_Play(Chance.Looks.Pick(Tracks));
                ShowStartBanner();
                break;
            case PlayState.Play:
                sound.BGM_Play(sound.m_BGM_Type);
                break;
            case PlayState.Bonus:
                sound.BGM_Play(BGM_Type.BGM_BonusTime);
                SetSpawnColors(_ => true);
                Mission_Mgr.BonusTime(() => SetPlayState(PlayState.Reward));
                break;
            case PlayState.Reward when EarnsJigsawPiece():
                Save.Data.SetJigsawPieceHardLevel_Plus();
                Popup_RoomJigsawPiece.Show();
                break;
            case PlayState.Reward:
                SetPlayState(PlayState.Success);
                break;
            case PlayState.Success:
                sound.BGM_Stop(useFade: false);
                UI_Popup.PopupShow(PopupType.LevelClearScene, PopupInType.None, PopupOutType.None, true);
                break;
            case PlayState.Continue:
                sound.BGM_Stop(useFade: false);
                if (adverts)
                    UI_Popup.PopupShow(PopupType.LevelContinue_Ads, PopupInType.None, PopupOutType.None, true);
                else
                    UI_Popup.PopupShow(PopupType.LevelContinue, PopupInType.In_Center, PopupOutType.Out_Bottom, true);
                break;
            case PlayState.Fail:
                UI_Popup.PopupShow(adverts ? PopupType.LevelFail_Ads : PopupType.LevelFail, PopupInType.In_Center,
                    adverts ? PopupOutType.None : PopupOutType.Out_Bottom, true);
                break;
        }
    }

    private static Popup ShowStartBanner() =>
        UI_Popup.PopupShow(PopupType.LevelStart, PopupInType.In_Center, PopupOutType.Out_Bottom, true);

    private bool EarnsJigsawPiece() =>
        m_HardLevel && IsCurrentLevel && Save.Data.GetJigsawPieceGet() && Save.Data.GetJigsawPieceHardLevel() < HardLevelPiecesPerDay;

    private static D_Level LoadLevel(int level)
    {
        if (!GameDefine.LevelEditorPlay)
            return DataManager.LoadLevel(level);
        string folder = App.Platform.Preferences.GetString(PPKey.LevelFolder);
        return DataManager.LoadEditorLevel(level, folder)
            ?? throw new ContentException(DataManager.EditorLevelPath(level, folder), "there is no such file");
    }
}
