namespace Brisvane.Game.Core;

/// <summary>What the tables' reward kinds mean to the save.</summary>
public static class Rewards
{
    public static bool IsBooster(this TableItemType kind) => kind is >= TableItemType.Booster_Rocket and <= TableItemType.Booster_MoveAdd;

    public static bool IsCashItem(this TableItemType kind) =>
        kind is >= TableItemType.CashItem_Hammer and <= TableItemType.CashItem_Rainbow;

    /// <summary>Gold, gems, a booster or an item: what a player keeps in stock, which is every kind but the lucky charm.</summary>
    public static bool IsStock(this TableItemType kind) => kind is >= TableItemType.Gold and <= TableItemType.CashItem_Rainbow;

    public static BoosterType ToBooster(this TableItemType kind) => (BoosterType)(kind - TableItemType.Booster_Rocket);

    public static CashItemType ToCashItem(this TableItemType kind) => (CashItemType)(kind - TableItemType.CashItem_Hammer);

    public static TableItemType ToReward(this BoosterType booster) => TableItemType.Booster_Rocket + (int)booster;

    public static TableItemType ToReward(this CashItemType item) => TableItemType.CashItem_Hammer + (int)item;

    /// <summary>Adds a reward to the save. The caller flushes, once the reward is also marked as taken.</summary>
    public static void Grant(TableItemType kind, int count)
    {
        var save = Save.Data;
        if (kind == TableItemType.Gold)
            save.SetGold_Plus(count);
        else if (kind == TableItemType.Dia)
            save.SetDia_Plus(count);
        else if (kind.IsBooster())
            save.SetBooster_Plus((int)kind.ToBooster(), count);
        else if (kind.IsCashItem())
            save.SetCashItem_Plus((int)kind.ToCashItem(), count);
        else if (kind == TableItemType.BoosterLuckyUp)
            save.SetLuckyBooster_Up_Plus(count);
        else
            Log.Error($"{kind} is not a kind of reward");
    }
}
