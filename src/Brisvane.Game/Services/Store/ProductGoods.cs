namespace Brisvane.Game.Services;

/// <summary>Gold, and how many of each of the four boosters and each of the four cash items.</summary>
public readonly record struct ProductGoods(int Gold, int Boosters, int CashItems)
{
    public IEnumerable<(TableItemType Kind, int Count)> Rewards =>
        Enum.GetValues<TableItemType>().Select(WithCount).Where(reward => reward.Count > 0);

    private (TableItemType Kind, int Count) WithCount(TableItemType kind) =>
        (kind, kind == TableItemType.Gold ? Gold : kind.IsBooster() ? Boosters : kind.IsCashItem() ? CashItems : 0);
}
