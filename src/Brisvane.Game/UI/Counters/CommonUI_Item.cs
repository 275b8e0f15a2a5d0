/*
 * Takes an icon from the pool, sizes it and flies it, shrinking, to a bag in the bottom right
 * corner. Effect_Start sets picture, size, place and scale each time, as a reused icon may still
 * carry those of its last flight. Each flight is a routine of its own, so several can overlap.
 */
namespace Brisvane.Game.UI;

/// <summary>The bag into which boosters and items fly.</summary>
public sealed class CommonUI_Item() : CommonUI(CommonUIType.Item)
{
    private const float d_startsize = 150;
    private const float d_endsize = 100;

    private static readonly Template<Sprite> PF_Item = new("Item", node => node.Add(new Sprite()));

    private Node m_Bag = null!;

    public override void Init() => m_Bag.SetScale(1);

    /// <param name="height">−1 for the usual size.</param>
    public void ItemEffect_Start(Vector3 start_pos, TableItemType type, int width = -1, int height = -1)
    {
        // Relies on the order of the enum's values; a type outside this range starts no flight.
        if (type is >= TableItemType.Booster_Rocket and <= TableItemType.BoosterLuckyUp)
            Effect_Start(start_pos, RewardArt.Of(type), width, height);
    }

    public void Effect_Start(Vector3 start_pos, string spritename, int width = -1, int height = -1)
    {
        var icon = ObjectPool.Instance.GetObject(PF_Item, Node);
        icon.Show(spritename);
        // A height of −1 makes the width count for nothing too: a 200 by 100 picture becomes 300
        // by 150.
        icon.Size = height == -1 ? icon.Picture!.Size * d_startsize / icon.Picture.Size.Y : new(width, height);
        icon.Node.Position = start_pos;
        icon.Node.SetScale(1);
        StartRoutine(Co_Flight(icon));
    }

    protected override void Awake()
    {
        m_Bag = Node.AddAnchor(AnchorSide.BottomRight).AddChild("Bag", -100, 110);
        m_Bag.AddPicture("portrait_ring", size: 150);
        m_Bag.AddPicture("icon_bag", y: 4, size: 116);
    }

    private IEnumerable<Wait> Co_Flight(Sprite icon)
    {
        m_EffectCnt++;
        icon.Node.ScaleTo(d_endsize / icon.Height, 1);
        yield return Wait.Frame;
        yield return StartRoutine(Co_Fly(icon.Node, m_Bag, new(-.2f, .2f), .8f));
        Sound.EFS_Play(EFS_UI.CommonUI_Item);
        yield return Wait.Seconds(.05f);
        ObjectPool.Instance.Restore(icon);
        Bounce(m_Bag, 1.2f);
        // The bounce lasts two loops of .05 seconds, so the flight still counts as under way until
        // the bag is at rest.
        yield return Wait.Seconds(.2f);
        m_EffectCnt--;
    }
}
