namespace Brisvane.Game.Core;

/// <summary>The boosters chosen before a level. The number is the index in the save's booster lists.</summary>
public enum BoosterType { Booster1_Butterfly = 0, Booster2_Line = 1, Booster3_Bomb = 2, Booster4_MoveAdd = 3 }

/// <summary>The items used during a level. The number is the index in the save's item lists.</summary>
public enum CashItemType { None = -1, Cash1_Hammer = 0, Cash2_Cross = 1, Cash3_Bomb = 2, Cash4_Rainbow = 3 }

/// <summary>The currency of a price. Dia is gems.</summary>
public enum TableCashType { Gold = 0, Dia = 1 }

/// <summary>Whatever a table can give as a reward.</summary>
public enum TableItemType
{
    Gold = 0, Dia = 1,
    Booster_Rocket = 2, Booster_Line = 3, Booster_Bomb = 4, Booster_MoveAdd = 5,
    CashItem_Hammer = 6, CashItem_Cross = 7, CashItem_Bomb = 8, CashItem_Rainbow = 9,
    BoosterLuckyUp = 10,
}
