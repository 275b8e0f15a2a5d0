/*
 * Holds one template for each panel type and builds panels from it. An entry of List_Panel ties a
 * type to its constructor, layer, rules and picture names; CreatePanel looks the entry up and has
 * the pool supply a panel from that template, which then needs Init before play. The picture names
 * form rows and columns, which Stages and ByHue write out for panels that wear down or come in
 * colours.
 */
using static Brisvane.Game.Boards.PanelOrder;
using static Brisvane.Game.Boards.PanelRules;
using static Brisvane.Game.Boards.PanelType;

namespace Brisvane.Game.Boards;

/// <summary>Makes panels.</summary>
public static class PanelManager
{
    /// <summary>
    /// With the block left free and no hit flag, IsActing is false and the panel stays out of its
    /// cell's first list. NoMove takes BlockMove away and so becomes acting.
    /// </summary>
    private const PanelRules Flooring = BlockFree | Under;
    /// <summary>
    /// No block flag is set, so panels that lie over a block must add BlockExist, as IceCage does,
    /// and Cloud adds BlockMove too.
    /// </summary>
    private const PanelRules Breakable = Under | Hit | NearHit | Destroyed;
    /// <summary>
    /// The caged block can still be matched, but not swapped, moved or burst. NearHit is left out,
    /// so a neighbouring block's destruction does not hit the cage.
    /// </summary>
    private const PanelRules Caging = BlockExist | BlockMatch | Under | Hit | Destroyed;
    private const PanelRules Buried = Flooring | Hit | Destroyed | OnlyMission;

    /// <summary>
    /// A single array is one kind with several stages, and several arrays are several kinds:
    /// Stages("wafer", 3) is one row, while ChocolateCreator has kinds 0 and 1. The first row needs
    /// at least one name, because Panel.Awake draws it before any kind is set. A type entered twice
    /// makes ToDictionary throw.
    /// </summary>
    public static readonly IReadOnlyDictionary<PanelType, PanelTemplate> List_Panel = new PanelTemplate[]
    {
        new(Floor, () => new P_Floor(), B5_Floor, Flooring, [["floor_0", "floor_1"]]),
        new(Empty, () => new P_Empty(), B5_Floor, None, [["hole"]]),
        new(NoMove, () => new P_NoMove(), B4_Sign, Flooring & ~BlockMove, [["nomove"]]),
        new(Jam, () => new P_Jam(), B3_Bottom, Flooring, [["jam"]]),
        new(Wafer, () => new P_Wafer(), B3_Bottom, Buried, Stages("wafer", 3)),
        new(SteleCover, () => new P_SteleCover(), B3_Bottom, Buried, Stages("stelecover", 3)),
        new(Stele, () => new P_Stele(), B3_Bottom, Buried,
            ["stele_1x2"], ["stele_1x2"], ["stele_1x3"], ["stele_1x3"], ["stele_2x3"], ["stele_2x3"], ["stele_2x2"], ["stele_2x2"]),
        new(BearSpawn, () => new P_BearSpawn(), B3_Bottom, Flooring, [["bearspawn"]]),
        new(FoodEnd, () => new P_FoodEnd(), B3_Bottom, Flooring, [["foodend"]]),
        new(ConveyerBelt, () => new P_ConveyerBelt(), B2_CvyBelt, Flooring, [["belt_straight", "belt_curve"]]),
        new(Stargate, () => new P_Stargate(), B1_Under, Flooring, [.. ByHue("stargate_{hue}"), ["stargate_any"]]),
        new(Fixed, () => new P_Fixed(), F1_Default, None, [["fixed"]]),
        new(ChocolateCreator, () => new P_Chocolate_Creator(), F1_Default, None, ["chocolate_creator"], ["chocolate_creator_off"]),
        new(Bread, () => new P_Bread(), F1_Default, Breakable, Stages("bread", 5)),
        new(Cracker, () => new P_Cracker(), F1_Default, Breakable, ByHue(Stages("cracker_{hue}", 2))),
        new(Chocolate, () => new P_Chocolate(), F1_Default, Breakable, Stages("chocolate", 3)),
        new(JamBottle, () => new P_JamBottle(), F1_Default, Breakable, Stages("jambottle", 3)),
        new(MailBox, () => new P_MailBox(), F1_Default, Breakable, Stages("mailbox", 2)),
        new(Wall, () => new P_Wall(), F1_Default, Breakable, Stages("wall", 6)),
        new(BombBox, () => new P_BombBox(), F1_Default, Breakable, Stages("bombbox", 5)),
        new(PotionBox, () => new P_PotionBox(), F1_Default, Breakable, [["potionbox"]]),
        new(Carpet, () => new P_Carpet(), F1_Default, Breakable, [["carpet_roll", "carpet_start", "carpet_middle", "carpet_end"]]),
        new(Treasure, () => new P_Treasure(), F1_Default, Breakable, [["chest"]]),
        new(Glass, () => new P_Glass(), F1_Default, Under | Destroyed, ByHue(Stages("glass_{hue}", 4))),
        new(Flowergarden, () => new P_FlowerGarden(), F1_Default, Hit | NearHit, [["flowergarden"]]),
        new(WitchCauldron, () => new P_Cauldron(), F1_Default, Hit | NearHit | OnlyMission, Stages("cauldron", 2)),
        new(Tower, () => new P_Tower(), F1_Default, Hit | OnlyMission, ["tower_asleep"], Stages("tower", 5), ["tower_broken"]),
        new(Cage, () => new P_Cage(), F2_Upper, Caging, Stages("cage", 3)),
        new(BossCage, () => new P_BossCage(), F2_Upper, Caging, Stages("bosscage", 2)),
        new(IceCage, () => new P_IceCage(), F2_Upper, BlockExist | Breakable, Stages("icecage", 2)),
        new(Boss, () => new P_Boss(), F3_Boss, BlockExist | Under, ["boss"], ["boss_hurt"]),
        new(Warp_In, () => new P_Warp_In(), F4_Top, Flooring, BlockTypes.EveryHue("warp_in_{hue}")),
        new(Warp_Out, () => new P_Warp_Out(), F4_Top, Flooring, BlockTypes.EveryHue("warp_out_{hue}")),
        new(Cloud, () => new P_Cloud(), F5_Mark, BlockExist | BlockMove | Breakable, Stages("cloud", 2)),
    }.ToDictionary(template => template.Type);

    /// <summary>
    /// Gives null for a type without an entry, where CreatePanel would throw.
    /// </summary>
    public static PanelTemplate? GetPanel_Original(PanelType type) => List_Panel.GetValueOrDefault(type);

    /// <summary>A pooled panel that the caller still has to set up.</summary>
    public static Panel CreatePanel(PanelType type, Node parent) => ObjectPool.Instance.GetObject(List_Panel[type].Object, parent);

    /// <summary>
    /// Names count from 1 but columns from 0: with three stages of "cage", stack 3 reads index 2,
    /// which is cage_3.
    /// </summary>
    private static string[] Stages(string name, int count) => [.. Enumerable.Range(1, count).Select(stage => $"{name}_{stage}")];

    /// <summary>
    /// Makes one row for each hue, in the order of BlockTypes.Hues, so reordering the hues changes
    /// which picture a kind gets.
    /// </summary>
    private static string[][] ByHue(params string[] stages) =>
        [.. BlockTypes.Hues.Select(hue => Array.ConvertAll(stages, stage => stage.Replace("{hue}", hue)))];
}
