/*
 * Keeps one template for each block kind in a static table and makes blocks from it, next to the
 * level's weighted mystery table. CreateBlock looks up a kind's template and asks the pool for its
 * Object, whose factory runs the row's constructor lambda and ties the new block to that template.
 * The mystery half is instance state: SetMysteryInfo stores the list and its weight total
 * together, and DrawMystery and MysteryCanGive read them. Until it has run, the list is empty and
 * there is nothing to draw.
 */
using static Brisvane.Game.Boards.BlockRules;
using static Brisvane.Game.Boards.BlockType;
using static Brisvane.Game.Boards.BlockTypes;
using static Brisvane.Game.Boards.IdleMotion;

namespace Brisvane.Game.Boards;

/// <summary>Makes blocks, and holds the level's mystery table.</summary>
public sealed class BlockManager : Singleton<BlockManager>
{
    /// <summary>
    /// A bare None would be ambiguous here, because the statically imported BlockRules, BlockType
    /// and IdleMotion each have one.
    /// </summary>
    private const IdleMotion Still = IdleMotion.None;

    // Kind, class, rules, score when made by a match, score when destroyed, idle motion, pictures.
    public static readonly IReadOnlyDictionary<BlockType, BlockTemplate> List_Block = new BlockTemplate[]
    {
        new(Basic, () => new B_Basic(), Match | Burst, 0, 60, Still, EveryHue("block_{hue}")),
        new(Butterfly, () => new B_Butterfly(), Match | Burst, 100, 100, Flutter, EveryHue("butterfly_{hue}")),
        new(LineX, () => new B_LineX(), Match | Burst, 120, 120, Breathe, EveryHue("linex_{hue}")),
        new(LineY, () => new B_LineY(), Match | Burst, 120, 120, Breathe, EveryHue("liney_{hue}")),
        new(LineC, () => new B_LineC(), Match | Burst, 200, 200, Breathe, EveryHue("linec_{hue}")),
        new(Bomb, () => new B_Bomb(), Match | Burst, 200, 200, Breathe, EveryHue("bomb_{hue}")),
        new(Rainbow, () => new B_Rainbow(), Burst, 400, 400, Revolve, "rainbow", "rainbow_cash"),
        new(Booster_Rocket, () => new B_Butterfly(), Burst | DoublePress, 100, 100, Sway, "booster_rocket"),
        new(Booster_LineX, () => new B_LineX(), Burst | DoublePress, 120, 120, Breathe, "booster_linex"),
        new(Booster_LineY, () => new B_LineY(), Burst | DoublePress, 120, 120, Breathe, "booster_liney"),
        new(Booster_Cross, () => new B_LineC(), Burst | DoublePress, 200, 200, Breathe, "booster_cross"),
        new(Booster_Bomb, () => new B_Bomb(), Burst | DoublePress, 200, 200, Breathe, "booster_bomb"),
        new(Chameleon, () => new B_Chameleon(), Match | Burst, 0, 100, Still, EveryHue("chameleon_{hue}")),
        new(TimeBomb, () => new B_TimeBomb(), Match | Burst, 0, 100, Still, EveryHue("timebomb_{hue}")),
        new(Bear, () => new B_Bear(), Match | Burst, 0, 100, Still, EveryHue("bear_{hue}")),
        new(Mystery, () => new B_Mystery(), Match | Burst, 0, 100, Sway, EveryHue("mystery_{hue}")),
        new(BossAttack, () => new B_BossAttack(), Match | Burst, 0, 100, Sway, EveryHue("bossattack_{hue}")),
        new(Donut, () => new B_Donut(), Burst | NearBurst, 0, 100, Still, "donut"),
        new(Spiral, () => new B_Spiral(), Burst | NearBurst, 0, 100, Revolve, "spiral"),
        new(Mushroom, () => new B_Mushroom(), Burst | NearBurst, 0, 100, Still, "mushroom_1", "mushroom_2"),
        new(Ring, () => new B_Ring(), Burst | NearBurst, 0, 100, Still, "ring_1", "ring_2", "ring_3"),
        new(Mail, () => new B_Mail(), Burst | NearBurst, 0, 100, Still, "mail"),
        new(FirecrackerBox, () => new B_FirecrackerBox(), Burst | NearBurst, 0, 100, Still, "firecracker_box"),
        new(Firecracker, () => new B_Firecracker(), Burst | DoublePress, 200, 120, Breathe, "firecracker_0", "firecracker_1"),
        new(Pocket, () => new B_Pocket(), BlockRules.None, 0, 100, Sway, "pocket"),
        new(PacMan, () => new B_PacMan(), BlockRules.None, 0, 100, Still, "gobbler"),
        new(Food, () => new B_Food(), BlockRules.None, 0, 1000, Sway, "food_1", "food_2", "food_3", "food_4"),
    }.ToDictionary(template => template.Type);

    /// <summary>
    /// This is the caller's own list, not a copy, so a later change to it would put the stored
    /// total out of step.
    /// </summary>
    public List<D_Mystery> Data_Mystery { get; private set; } = [];

    /// <summary>
    /// The sum of p over Data_Mystery, which bounds the draw in DrawMystery.
    /// </summary>
    public int Data_Mysterty_Percent_Total { get; private set; }

    /// <summary>
    /// Gives null for a kind without a row, such as BlockType.None, where CreateBlock would throw
    /// because it indexes the table.
    /// </summary>
    public static BlockTemplate? GetBlock_Original(BlockType type) => List_Block.GetValueOrDefault(type);

    /// <summary>A pooled block that the caller still has to set up and place.</summary>
    public static Block CreateBlock(BlockType type, Node parent) => ObjectPool.Instance.GetObject(List_Block[type].Object, parent);

    /// <summary>
    /// List and total are replaced together, as a draw is only right when the total belongs to the
    /// list. An empty list gives a total of 0.
    /// </summary>
    public void SetMysteryInfo(List<D_Mystery> mystery) =>
        (Data_Mystery, Data_Mysterty_Percent_Total) = (mystery, mystery.Sum(entry => entry.p));

    /// <summary>An entry by weight; none when the table has no weight.</summary>
    public D_Mystery? DrawMystery()
    {
        // The running sum is compared with the draw, so each entry owns a span as wide as its
        // weight. With weights 20, 30 and 50, a draw of 19 gives the first, 20 the second (20 > 20
        // fails, 50 > 20 holds) and 50 the third. An entry of weight 0 does not raise the sum and
        // so is not picked.
        int draw = Chance.Rules.Range(0, Data_Mysterty_Percent_Total), sum = 0;
        return Data_Mystery.Find(entry => (sum += entry.p) > draw);
    }

    /// <summary>
    /// Only the first number of an entry's t names its unit. An entry with an empty t fails the
    /// pattern and is passed over, and the weights play no part.
    /// </summary>
    public bool MysteryCanGive(params MysteryUnitType[] units) =>
        Data_Mystery.Exists(entry => entry.t is [var unit, ..] && units.Contains((MysteryUnitType)unit));
}
