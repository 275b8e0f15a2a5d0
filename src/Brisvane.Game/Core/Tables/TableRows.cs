namespace Brisvane.Game.Core;

// One record for each table, with its fields in the order of the columns.

public readonly record struct TD_Text(int index, string str);

/// <summary>A price. Gold has one row; gems have a ladder, whose rung <c>number</c> is the count of earlier gem purchases.</summary>
public readonly record struct TD_Continue(TableCashType type, int number, int count);

public readonly record struct TD_Booster(BoosterType boostertype, TableCashType cashtype, int number, int count);

public readonly record struct TD_CashItem(CashItemType itemtype, TableCashType cashtype, int number, int count);

public readonly record struct TD_Shop(ProductItem product, string price, int gold, int dia, int booster, int item, string sale);

public readonly record struct TD_GBCash(TableCashType type, int number, int count);

public readonly record struct TD_GBItem(TableCashType cashtype, TableItemType itemtype, int count, int prob);

public readonly record struct TD_Daily(int day, TableItemType type, int count);

public readonly record struct TD_Wheel(TableItemType itemtype, int count, int prob);

public readonly record struct TD_Achievement(AchievementType type, int index, int value);

public readonly record struct TD_Pass(
    int step, int need_star, TableItemType free_item, int free_cnt, TableItemType premium_item, int premium_cnt);

public readonly record struct TD_DayMission(DayMissionType type, int count);

/// <summary>The value is a <see cref="BlockType"/>, <see cref="PanelType"/> or <see cref="TableItemType"/>, as the type says.</summary>
public readonly record struct TD_Collection(CollectionType type, int value, int level)
{
    public bool IsKind => type switch
    {
        CollectionType.Block => Enum.IsDefined((BlockType)value) && (BlockType)value != BlockType.None,
        CollectionType.Panel => Enum.IsDefined((PanelType)value),
        CollectionType.CashItem => Enum.IsDefined((TableItemType)value),
        _ => false,
    };
}

public readonly record struct TD_Jigsaw(int stage, TableItemType type, int count);
