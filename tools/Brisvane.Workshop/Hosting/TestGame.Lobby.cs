using Brisvane.Game.Core;
using Brisvane.Game.Lobby;

namespace Brisvane.Workshop.Hosting;

public sealed partial class TestGame
{
    public UIRoom Room => UIRoom.Instance;

    /// <summary>
    /// Enters the lobby at a level, on a day whose allowances are all unspent, as a player who has seen every introduction,
    /// offer and request so far: nothing opens by itself.
    /// </summary>
    /// <param name="prepare">Changes the save after that, just before the entry.</param>
    public TestGame ToQuietLobby(int level, Action<D_GameSave>? prepare = null)
    {
        ToTitle(save => save.SetCurrentLevel(level));
        Room.BeginDay();
        SeeAllIntroductions(Save.Data, level);
        if (level >= GameDefine.OpenLevel_Pass)
            Save.Data.SetPassStartTime(Engine.Clock.Today.Ticks);
        prepare?.Invoke(Save.Data);
        Save.Data.SetDia_Room(Save.Data.GetDia());
        Room.Loading();
        GameManager.Instance.SetGameScene(GameScene.Room);
        return Tick(2);
    }

    /// <summary>Leaves the lobby and comes back, as after a level.</summary>
    public TestGame ReenterLobby()
    {
        GameManager.Instance.SetGameScene(GameScene.Title);
        GameManager.Instance.SetGameScene(GameScene.Room);
        return Tick(2);
    }

    /// <summary>Clicks a tab of the lobby, by the id of its name, and waits for its page.</summary>
    public TestGame ToPage(int tab) => Tap(tab).Until(() => !Room.m_Coc.IsMoving);

    private static void SeeAllIntroductions(D_GameSave save, int level)
    {
        save.SetDailyOpen(false);
        save.SetWheelOpen(false);
        save.SetDayMissionOpen(false);
        save.SetPassOpen(false);
        save.SetPackSpcCheckLevel(level);
        save.SetInAppReview(2);
        D_AppSave.SetShopFirst(false);
        for (int booster = 0; booster < GameDefine.OpenLevel_Boosters.Length; booster++)
            save.SetBoosterOpen(booster, level >= GameDefine.OpenLevel_Boosters[booster] ? 1 : 0);
    }
}
