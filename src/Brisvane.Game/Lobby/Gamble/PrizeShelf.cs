namespace Brisvane.Game.Lobby;

/// <summary>Two shelves with one of everything that the mystery box can give.</summary>
public sealed class PrizeShelf : Component
{
    private const int Columns = 5;
    private const float Step = 90, RowStep = 120, ItemSize = 80;

    private readonly List<Node> List_Item_Obj = [];
    private Node m_Light = null!;

    public void Restock()
    {
        StopTeasing();
        List_Item_Obj.ForEach(item => item.Active = true);
    }

    /// <summary>A light jumps from prize to prize, until one is taken.</summary>
    public void Tease() => StartRoutine(Co_Tease());

    /// <summary>Empties a kind's place and returns where that is in the world.</summary>
    public Vector3 Take(TableItemType kind)
    {
        StopTeasing();
        var item = List_Item_Obj.ElementAtOrDefault((int)kind);
        item?.Active = false;
        return (item ?? Node).Position;
    }

    protected override void Awake()
    {
        m_Light = Node.AddPicture("fx_glow", size: 210).Node;
        foreach (var (index, kind) in Enum.GetValues<TableItemType>().Where(Rewards.IsStock).Index())
        {
            var item = Node.AddPicture(RewardArt.Of(kind), Kit.Spread(index % Columns, Columns, Step), -index / Columns * RowStep, ItemSize);
            List_Item_Obj.Add(item.Node.Sway(3, 3, index * .37f));
        }
    }

    private void StopTeasing()
    {
        StopRoutines();
        m_Light.Active = false;
        List_Item_Obj.ForEach(item => item.SetScale(1));
    }

    private IEnumerable<Wait> Co_Tease()
    {
        m_Light.Active = true;
        for (int lit = 0; ; lit = (lit + Chance.Looks.Range(1, List_Item_Obj.Count)) % List_Item_Obj.Count)
        {
            var item = List_Item_Obj[lit];
            m_Light.LocalPosition = item.LocalPosition;
            item.SetScale(1.2f);
            yield return Wait.Seconds(.11f);
            item.SetScale(1);
        }
    }
}
