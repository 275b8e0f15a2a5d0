/*
 * Translates a mission type into the block kinds and the panel kind that ButterflyTargets searches
 * the board for. The two tables are read together and their results joined, so a mission may have
 * an entry in both, as Mail does, or in just one.
 */
namespace Brisvane.Game.Turn;

/// <summary>Which blocks and which panel have to be hit for a mission, apart from the colours, the food and the glasses.</summary>
public static class MissionPieces
{
    /// <summary>
    /// A mission with several kinds accepts any of them, as Line does with rows and columns. An
    /// empty array adds no blocks to the search.
    /// </summary>
    public static BlockType[] BlocksOf(MissionType type) => type switch
    {
        MissionType.Butterfly => [BlockType.Butterfly],
        MissionType.Line => [BlockType.LineX, BlockType.LineY],
        MissionType.Cross => [BlockType.LineC],
        MissionType.Bomb => [BlockType.Bomb],
        MissionType.Rainbow => [BlockType.Rainbow],
        MissionType.Chameleon => [BlockType.Chameleon],
        MissionType.TimeBomb => [BlockType.TimeBomb],
        MissionType.Bear => [BlockType.Bear],
        MissionType.Donut => [BlockType.Donut],
        MissionType.Spiral => [BlockType.Spiral],
        MissionType.FCBox => [BlockType.FirecrackerBox],
        MissionType.Mystery => [BlockType.Mystery],
        MissionType.Mushroom => [BlockType.Mushroom],
        MissionType.Ring => [BlockType.Ring],
        MissionType.Mail => [BlockType.Mail],
        MissionType.Tower => [BlockType.BossAttack],
        _ => [],
    };

    /// <summary>
    /// The panel to hit can differ from the one counted: Stele missions count Stele layers but aim
    /// at SteleCover. Null adds no panels; Boss has no entry in either table, so its targets come
    /// only from the later steps of GetTarget.
    /// </summary>
    public static PanelType? PanelOf(MissionType type) => type switch
    {
        MissionType.Mail => PanelType.MailBox,
        MissionType.Bread => PanelType.Bread,
        MissionType.Cracker => PanelType.Cracker,
        MissionType.Cage => PanelType.Cage,
        MissionType.IceCage => PanelType.IceCage,
        MissionType.BombBox => PanelType.BombBox,
        MissionType.PotionBox => PanelType.PotionBox,
        MissionType.Carpet => PanelType.Carpet,
        MissionType.Wafer => PanelType.Wafer,
        MissionType.Jam => PanelType.JamBottle,
        MissionType.Chocolate => PanelType.Chocolate,
        MissionType.Stele => PanelType.SteleCover,
        MissionType.Cauldron => PanelType.WitchCauldron,
        MissionType.Wall => PanelType.Wall,
        MissionType.Treasure => PanelType.Treasure,
        _ => null,
    };
}
