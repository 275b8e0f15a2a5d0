/*
 * Show clears the node and lays the goods out again within the given width and height, unless they
 * equal those already shown.
 */
namespace Brisvane.Game.Lobby;

/// <summary>What a package holds: its gold on the left, and beside that a line of boosters and a line of cash items.</summary>
public sealed class GoodsView(float width, float height) : Component
{
    private const int PerLine = 4;

    private ProductGoods shown;

    public void Show(ProductGoods goods)
    {
        if (goods == shown)
            return;
        shown = goods;
        // The array is a copy, so destroying children cannot disturb the loop.
        foreach (var child in Node.Children.ToArray())
            child.Destroy();

        var lines = goods.Rewards.Where(reward => reward.Kind != TableItemType.Gold).Chunk(PerLine).ToArray();
        // At a width of 600, gold with six other rewards gets 168, and lines of four and two share
        // the remaining 432 in steps of 108. Gold alone takes the full width.
        float goldWidth = goods.Gold == 0 ? 0 : lines.Length == 0 ? width : width * .28f;
        if (goods.Gold > 0)
        {
            Node.AddReward((goldWidth - width) / 2, 2, Math.Min(goldWidth * .92f, height * .86f))
                .Show("gold_pile_2", Formats.Number(goods.Gold));
        }

        // Max avoids a division by zero when there is only gold.
        float step = (width - goldWidth) / PerLine, lineHeight = height / Math.Max(lines.Length, 1);
        float size = Math.Min(step * .94f, lineHeight * .86f);
        foreach (var (line, rewards) in lines.Index())
        {
            foreach (var (i, (kind, count)) in rewards.Index())
            {
                Node.AddReward(goldWidth / 2 + Kit.Spread(i, PerLine, step), 2 - Kit.Spread(line, lines.Length, lineHeight), size)
                    .Show(kind, count);
            }
        }
    }
}
