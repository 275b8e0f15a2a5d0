namespace Brisvane.Game.Lobby;

/// <summary>What a VIP is given every day, whatever the term of the subscription.</summary>
public static class VIPGift
{
    public static IReadOnlyList<(TableItemType Kind, int Count)> Contents
    {
        get
        {
            var row = ProductListing.Row(ProductItem.SubWeekly);
            return [(TableItemType.Gold, row.gold), (TableItemType.Dia, row.dia), .. new ProductGoods(0, 0, row.item).Rewards];
        }
    }

    /// <summary>Shows the gift in lines of <paramref name="columns"/> pictures.</summary>
    public static void AddTo(Node well, int columns, Vector2 step, float size)
    {
        var lines = Contents.Chunk(columns).ToArray();
        foreach (var (line, rewards) in lines.Index())
        {
            foreach (var (i, (kind, count)) in rewards.Index())
                well.AddReward(Kit.Spread(i, rewards.Length, step.X), 2 - Kit.Spread(line, lines.Length, step.Y), size).Show(kind, count);
        }
    }
}
