namespace Brisvane.Game.UI;

/// <summary>The picture of everything that a player can own. One drawing serves for every size.</summary>
public static class RewardArt
{
    public static string Of(TableItemType type) => type switch
    {
        TableItemType.Gold => Of(TableCashType.Gold),
        TableItemType.Dia => Of(TableCashType.Dia),
        TableItemType.BoosterLuckyUp => "booster_lucky_big",
        _ when type.IsCashItem() => Of(type.ToCashItem()),
        _ => Of(type.ToBooster()),
    };

    public static string Of(TableCashType type) => type == TableCashType.Gold ? "icon_gold" : "icon_gem";

    public static string Of(BoosterType type) => $"booster{((int)type + 1).ToText()}_big";

    public static string Of(CashItemType type) => $"cashitem{((int)type + 1).ToText()}_big";
}
