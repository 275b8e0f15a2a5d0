/*
 * Translates the numbers drawn for a mystery block into what Cell.Create_Mystery builds. Each
 * named unit except None has an answer in exactly one of BlockOf and PanelOf, and null from the
 * other tells the caller to build nothing of that sort. CageOf reads the separate second number.
 */
using static Brisvane.Game.Boards.MysteryUnitType;

namespace Brisvane.Game.Boards;

/// <summary>What each outcome of a mystery block puts on its cell.</summary>
public static class MysteryUnits
{
    /// <summary>
    /// The units from Basic to Bomb are cast straight across, so their numbers must agree with
    /// those of BlockType. Foods carry their variety as a colour: Food3 is 18 - 16, colour number
    /// 2.
    /// </summary>
    public static (BlockType Type, ColorType Color, int Stack)? BlockOf(MysteryUnitType unit) => unit switch
    {
        >= Basic and <= Bomb => ((BlockType)unit, ColorType.RD, 0),
        Rainbow => (BlockType.Rainbow, ColorType.N, 0),
        Chameleon => (BlockType.Chameleon, ColorType.RD, 0),
        TimeBomb => (BlockType.TimeBomb, ColorType.RD, 0),
        Bear => (BlockType.Bear, ColorType.RD, 0),
        Donut => (BlockType.Donut, ColorType.N, 0),
        Spiral => (BlockType.Spiral, ColorType.N, 0),
        Firecracker => (BlockType.Firecracker, ColorType.RD, 0),
        FirecrackerBox => (BlockType.FirecrackerBox, ColorType.N, 0),
        Pocket => (BlockType.Pocket, ColorType.N, 0),
        >= Food1 and <= Food4 => (BlockType.Food, (ColorType)(unit - Food1), 0),
        PacMan => (BlockType.PacMan, ColorType.N, 0),
        Mushroom => (BlockType.Mushroom, ColorType.N, 2),
        Ring => (BlockType.Ring, ColorType.N, 3),
        BossAttack => (BlockType.BossAttack, ColorType.RD, 0),
        _ => null,
    };

    /// <summary>
    /// Layers come from the distance to the first unit of a run, so the numbers in a run must stay
    /// consecutive: Bread3 is 53 - 51 + 1 = 3 layers.
    /// </summary>
    public static (PanelType Type, int Kind, int Stack)? PanelOf(MysteryUnitType unit) => unit switch
    {
        Fixed => (PanelType.Fixed, 0, 0),
        >= Bread1 and <= Bread5 => (PanelType.Bread, 0, unit - Bread1 + 1),
        Cracker1 or Cracker2 => (PanelType.Cracker, (int)ColorType.RD, unit - Cracker1 + 1),
        >= Chocolate1 and <= Chocolate3 => (PanelType.Chocolate, 0, unit - Chocolate1 + 1),
        MailBox => (PanelType.MailBox, 0, 2),
        _ => null,
    };

    /// <summary>
    /// The two runs count separately: 53 gives a cage of 3, 56 an ice cage of 2. The gap at 54
    /// gives null, as None does.
    /// </summary>
    public static (PanelType Type, int Stack)? CageOf(MysteryUnitType2 unit) => unit switch
    {
        >= MysteryUnitType2.Cage1 and <= MysteryUnitType2.Cage3 => (PanelType.Cage, unit - MysteryUnitType2.Cage1 + 1),
        MysteryUnitType2.IceCage1 or MysteryUnitType2.IceCage2 => (PanelType.IceCage, unit - MysteryUnitType2.IceCage1 + 1),
        _ => null,
    };
}
