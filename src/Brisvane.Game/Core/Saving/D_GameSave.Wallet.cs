namespace Brisvane.Game.Core;

// What the player owns.
public sealed partial class D_GameSave
{
    private long Dia_Room;

    public long GetGold(bool load = false) => gold.Get(load);
    public void SetGold(long value) => gold.Value = value;
    public void SetGold_Plus(long amount) => gold.Value += amount;
    public void SetGold_Minus(long amount) => gold.Value -= amount;

    /// <summary>Loading also brings the lobby's count up to date.</summary>
    public long GetDia(bool load = false) => load ? Dia_Room = dia.Get(load) : dia.Value;
    public void SetDia(long value) => dia.Value = value;
    public void SetDia_Plus(long amount) => dia.Value += amount;

    /// <summary>Gems won since the last visit to the lobby can be spent too, so its count stops at zero.</summary>
    public void SetDia_Minus(long amount) => (dia.Value, Dia_Room) = (dia.Value - amount, Math.Max(Dia_Room - amount, 0));

    /// <summary>The gems that the lobby shows while its counter catches up with the balance.</summary>
    public long GetDia_Room() => Dia_Room;
    public void SetDia_Room(long value) => Dia_Room = value;
    public void SetDia_Room_Plus(long amount) => Dia_Room += amount;

    /// <summary>1 once the booster is unlocked. The index is a <see cref="BoosterType"/>.</summary>
    public int GetBoosterOpen(int index, bool load = false) => boosterOpen[index].Get(load);
    public void SetBoosterOpen(int index, int value) => boosterOpen[index].Value = value;

    public int GetBooster(int index, bool load = false) => booster[index].Get(load);
    public void SetBooster(int index, int value) => booster[index].Value = value;
    public void SetBooster_Plus(int index, int amount) => booster[index].Value += amount;
    public void SetBooster_Minus(int index, int amount) => booster[index].Value -= amount;

    public int GetLuckyBooster_Up(bool load = false) => luckyBoosterUp.Get(load);
    public void SetLuckyBooster_Up(int value) => luckyBoosterUp.Value = value;
    public void SetLuckyBooster_Up_Plus(int amount) => luckyBoosterUp.Value += amount;

    /// <summary>Grows with every failure of the current level.</summary>
    public int GetLuckyBooster_Bonus(bool load = false) => luckyBoosterBonus.Get(load);
    public void SetLuckyBooster_Bonus(int value) => luckyBoosterBonus.Value = value;
    public void SetLuckyBooster_Bonus_Plus(int amount) => luckyBoosterBonus.Value += amount;

    /// <summary>The index is a <see cref="CashItemType"/>.</summary>
    public int GetCashItem(int index, bool load = false) => cashItem[index].Get(load);
    public void SetCashItem(int index, int value) => cashItem[index].Value = value;
    public void SetCashItem_Plus(int index, int amount) => cashItem[index].Value += amount;
}
