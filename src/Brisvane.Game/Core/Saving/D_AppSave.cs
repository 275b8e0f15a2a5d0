using static Brisvane.Game.Core.SecurityPlayerPrefs;

namespace Brisvane.Game.Core;

/// <summary>The few values that stay on this machine: no cloud image holds them and no restore touches them.</summary>
public static class D_AppSave
{
    private static readonly PerGame<Saved<bool>> luckyBoosterPopup = new(() => new SaveSheet().Bool("LuckyBoosterPopup"));
    private static readonly PerGame<Saved<int>> winStreakCnt = new(() => new SaveSheet().Int("WinStreakCnt"));

    public static void Load()
    {
        luckyBoosterPopup.Value.Load();
        winStreakCnt.Value.Load();
    }

    /// <summary>The lucky booster has been explained.</summary>
    public static bool GetLuckyBoosterPopup(bool load = false) => luckyBoosterPopup.Value.Get(load);
    public static void SetLuckyBoosterPopup(bool value) => luckyBoosterPopup.Value.Value = value;

    public static int GetWinStreakCnt(bool load = false) => winStreakCnt.Value.Get(load);
    public static void SetWinStreakCnt(int value) => winStreakCnt.Value.Value = value;

    // The rest are decrypted on every call, so do not ask for them every frame.

    /// <summary>The shop has never been opened.</summary>
    public static bool GetShopFirst() => GetBool("ShopFirst", true);
    public static void SetShopFirst(bool value) => SetBool("ShopFirst", value);

    /// <summary>Something has been bought since the last cloud save.</summary>
    public static bool GetInAppCloudSave() => GetBool("InAppCloudSave", false);
    public static void SetInAppCloudSave(bool value) => SetBool("InAppCloudSave", value);

    public static bool GetFreeGoldDelay() => GetBool("FreeGoldDelay", false);
    public static void SetFreeGoldDelay(bool value) => SetBool("FreeGoldDelay", value);
    public static long GetFreeGoldDelayTick() => GetLong("FreeGoldDelayTick", 0);
    public static void SetFreeGoldDelayTick(long value) => SetLong("FreeGoldDelayTick", value);

    public static bool GetMagicWheelDelay() => GetBool("MagicWheelDelay", false);
    public static void SetMagicWheelDelay(bool value) => SetBool("MagicWheelDelay", value);
    public static long GetMagicWheelDelayTick() => GetLong("MagicWheelDelayTick", 0);
    public static void SetMagicWheelDelayTick(long value) => SetLong("MagicWheelDelayTick", value);

    /// <summary>The last daily reset found no network.</summary>
    public static bool GetOffLine() => GetBool("offline", false);
    public static void SetOffLine(bool value) => SetBool("offline", value);
    public static int GetOffLineDayCnt() => GetInt("offlineDay", 0);
    public static void SetOffLineDayCnt(int value) => SetInt("offlineDay", value);
}
