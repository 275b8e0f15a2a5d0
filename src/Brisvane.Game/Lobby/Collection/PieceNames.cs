/*
 * Maps a block, panel or reward to the text ids and picture that present it to the player. The
 * overload that takes a CollectionType turns a table row's plain number into the right enum and
 * passes it to the overload for that enum, while callers that already hold a typed kind go there
 * directly. The maps keep no state, and a kind without an entry ends in the exception built by
 * Unknown.
 */
namespace Brisvane.Game.Lobby;

/// <summary>How a kind is presented to the player: two text ids and a picture.</summary>
public readonly record struct PieceName(int Name, string Picture)
{
    /// <summary>
    /// The description has no entry of its own: its text id must directly follow the name's. For a
    /// bomb, Name is TextId.KindBomb and the description is TextId.KindBomb + 1, so inserting an id
    /// between the two would show the wrong text.
    /// </summary>
    public int Description => Name + 1;
}

/// <summary>The name, description and picture of every block, panel and reward.</summary>
public static class PieceNames
{
    /// <summary>
    /// The same number means different things under different types, so type decides which enum it
    /// is cast to. The cast itself checks nothing: a number that the enum does not define passes
    /// through it and is stopped only by the last arm of the chosen overload. A type other than
    /// these three throws here.
    /// </summary>
    public static PieceName Of(CollectionType type, int value) => type switch
    {
        CollectionType.Block => Of((BlockType)value),
        CollectionType.Panel => Of((PanelType)value),
        CollectionType.CashItem => Of((TableItemType)value),
        _ => throw Unknown(type),
    };

    /// <summary>
    /// One picture stands for the whole kind, so a block that comes in several colours is shown in
    /// just one, as Bomb is by "bomb_green". A block that is to appear in the collection needs an
    /// arm here, or filling its cell throws.
    /// </summary>
    public static PieceName Of(BlockType kind) => kind switch
    {
        BlockType.Basic => new(TextId.KindBlock, "block_red"),
        BlockType.Butterfly => new(TextId.KindButterfly, "butterfly_red"),
        BlockType.LineX => new(TextId.KindRowLine, "linex_yellow"),
        BlockType.LineY => new(TextId.KindColumnLine, "liney_yellow"),
        BlockType.LineC => new(TextId.KindCross, "linec_blue"),
        BlockType.Bomb => new(TextId.KindBomb, "bomb_green"),
        BlockType.Rainbow => new(TextId.KindRainbow, "rainbow"),
        BlockType.Chameleon => new(TextId.KindChameleon, "chameleon_orange"),
        BlockType.TimeBomb => new(TextId.KindTimeBomb, "timebomb_purple"),
        BlockType.Bear => new(TextId.KindBear, "bear_green"),
        BlockType.Mystery => new(TextId.KindMystery, "mystery_green"),
        BlockType.Donut => new(TextId.KindDonut, "donut"),
        BlockType.Spiral => new(TextId.KindSpiral, "spiral"),
        BlockType.Mushroom => new(TextId.KindMushroom, "mushroom_2"),
        BlockType.Ring => new(TextId.KindRing, "ring_1"),
        BlockType.Mail => new(TextId.KindMail, "mail"),
        BlockType.Firecracker => new(TextId.KindFirecracker, "firecracker_0"),
        BlockType.FirecrackerBox => new(TextId.KindFirecrackerBox, "firecracker_box"),
        BlockType.Pocket => new(TextId.KindPocket, "pocket"),
        BlockType.Food => new(TextId.KindFood, "food_1"),
        BlockType.PacMan => new(TextId.KindGobbler, "gobbler"),
        BlockType.BossAttack => new(TextId.KindDart, "bossattack_red"),
        BlockType.Booster_Rocket => new(TextId.KindRocket, "booster_rocket"),
        BlockType.Booster_LineX => new(TextId.KindRowBooster, "booster_linex"),
        BlockType.Booster_LineY => new(TextId.KindColumnBooster, "booster_liney"),
        BlockType.Booster_Cross => new(TextId.KindCrossBooster, "booster_cross"),
        BlockType.Booster_Bomb => new(TextId.KindSilverBomb, "booster_bomb"),
        _ => throw Unknown(kind),
    };

    /// <summary>
    /// Panels follow the same rule as blocks: one fixed picture for each kind, whatever state a
    /// panel on the board is in. Bread, for example, is shown by "bread_3". A new panel kind needs
    /// its own arm together with a name id that its description id follows.
    /// </summary>
    public static PieceName Of(PanelType kind) => kind switch
    {
        PanelType.Floor => new(TextId.KindFloor, "floor_1"),
        PanelType.Empty => new(TextId.KindHole, "hole"),
        PanelType.NoMove => new(TextId.KindAnchor, "nomove"),
        PanelType.Jam => new(TextId.KindJam, "jam"),
        PanelType.Wafer => new(TextId.KindWafer, "wafer_2"),
        PanelType.Stele => new(TextId.KindRelic, "stele_2x2"),
        PanelType.SteleCover => new(TextId.KindTurf, "stelecover_2"),
        PanelType.BearSpawn => new(TextId.KindBearDen, "bearspawn"),
        PanelType.FoodEnd => new(TextId.KindCounter, "foodend"),
        PanelType.ConveyerBelt => new(TextId.KindBelt, "belt_straight"),
        PanelType.Stargate => new(TextId.KindGate, "stargate_any"),
        PanelType.Fixed => new(TextId.KindIronBlock, "fixed"),
        PanelType.Bread => new(TextId.KindBread, "bread_3"),
        PanelType.Cracker => new(TextId.KindCracker, "cracker_yellow_2"),
        PanelType.Chocolate => new(TextId.KindChocolate, "chocolate_1"),
        PanelType.ChocolateCreator => new(TextId.KindFountain, "chocolate_creator"),
        PanelType.Flowergarden => new(TextId.KindFlowerBed, "flowergarden"),
        PanelType.BombBox => new(TextId.KindBombCrate, "bombbox_3"),
        PanelType.JamBottle => new(TextId.KindJamJar, "jambottle_3"),
        PanelType.PotionBox => new(TextId.KindPotionRack, "potionbox_stocked"),
        PanelType.Carpet => new(TextId.KindCarpet, "carpet_roll"),
        PanelType.WitchCauldron => new(TextId.KindCauldron, "cauldron_1"),
        PanelType.MailBox => new(TextId.KindMailbox, "mailbox_1"),
        PanelType.Glass => new(TextId.KindGlass, "glass_orange_2"),
        PanelType.Wall => new(TextId.KindWall, "wall_4"),
        PanelType.Treasure => new(TextId.KindTreasure, "chest"),
        PanelType.Tower => new(TextId.KindTower, "tower_5"),
        PanelType.Cage => new(TextId.KindCage, "cage_3"),
        PanelType.IceCage => new(TextId.KindIce, "icecage_2"),
        PanelType.BossCage => new(TextId.KindStormCage, "bosscage_2"),
        PanelType.Boss => new(TextId.KindBoss, "boss"),
        PanelType.Warp_In => new(TextId.KindPortal, "warp_in_purple"),
        PanelType.Warp_Out => new(TextId.KindPortalExit, "warp_out_purple"),
        PanelType.Cloud => new(TextId.KindCloud, "cloud_1"),
        _ => throw Unknown(kind),
    };

    /// <summary>
    /// Some rewards share a member name with a block but are presented differently: Booster_Rocket
    /// gives KindRockets and "booster1_big" here, yet KindRocket and "booster_rocket" as a
    /// BlockType. The static type of the argument picks the overload, so a wrong cast would give
    /// the wrong entry without an error.
    /// </summary>
    public static PieceName Of(TableItemType kind) => kind switch
    {
        TableItemType.Gold => new(TextId.KindGold, "icon_gold"),
        TableItemType.Dia => new(TextId.KindGems, "icon_gem"),
        TableItemType.Booster_Rocket => new(TextId.KindRockets, "booster1_big"),
        TableItemType.Booster_Line => new(TextId.KindLineBooster, "booster2_big"),
        TableItemType.Booster_Bomb => new(TextId.KindBombBooster, "booster3_big"),
        TableItemType.Booster_MoveAdd => new(TextId.KindExtraMoves, "booster4_big"),
        TableItemType.CashItem_Hammer => new(TextId.KindHammer, "cashitem1_big"),
        TableItemType.CashItem_Cross => new(TextId.KindCrossBlast, "cashitem2_big"),
        TableItemType.CashItem_Bomb => new(TextId.KindBigBomb, "cashitem3_big"),
        TableItemType.CashItem_Rainbow => new(TextId.KindRainbowBurst, "cashitem4_big"),
        TableItemType.BoosterLuckyUp => new(TextId.KindLuckyCharm, "booster_lucky_big"),
        _ => throw Unknown(kind),
    };

    /// <summary>
    /// Returns the exception for the caller to throw, which lets it stand in a switch arm. Taking
    /// an Enum lets it serve all four maps, and the message names both the enum type and the value:
    /// a BlockType of 999 reads "BlockType 999 has no name", which points to the faulty table row.
    /// </summary>
    private static ArgumentOutOfRangeException Unknown(Enum kind) => new(nameof(kind), $"{kind.GetType().Name} {kind} has no name");
}
