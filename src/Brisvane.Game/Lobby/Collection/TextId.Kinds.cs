/*
 * Gives the text ids of block, panel and reward kinds, which code passes to the text table. A
 * constant points at a name and the next number is its description, so KindBlock is 1400, its
 * description 1401, and KindButterfly starts at 1402.
 */
namespace Brisvane.Game.Core;

// The names of the blocks, the panels and the rewards. The id after each is its description.
public static partial class TextId
{
    [TextRows(2)]
    public const int
        KindBlock = 1400, KindButterfly = 1402, KindRowLine = 1404, KindColumnLine = 1406, KindCross = 1408, KindBomb = 1410,
        KindRainbow = 1412, KindChameleon = 1414, KindTimeBomb = 1416, KindBear = 1418, KindMystery = 1420, KindDonut = 1422,
        KindSpiral = 1424, KindMushroom = 1426, KindRing = 1428, KindMail = 1430, KindFirecracker = 1432,
        KindFirecrackerBox = 1434, KindPocket = 1436, KindFood = 1438, KindGobbler = 1440, KindDart = 1442, KindRocket = 1444,
        KindRowBooster = 1446, KindColumnBooster = 1448, KindCrossBooster = 1450, KindSilverBomb = 1452;

    /// <summary>
    /// Carries on at 1454 where the group above ends with 1452 and 1453, so the two groups fill
    /// 1400 to 1521 without a gap.
    /// </summary>
    [TextRows(2)]
    public const int
        KindFloor = 1454, KindHole = 1456, KindAnchor = 1458, KindJam = 1460, KindWafer = 1462, KindRelic = 1464, KindTurf = 1466,
        KindBearDen = 1468, KindCounter = 1470, KindBelt = 1472, KindGate = 1474, KindIronBlock = 1476, KindBread = 1478,
        KindCracker = 1480, KindChocolate = 1482, KindFountain = 1484, KindFlowerBed = 1486, KindBombCrate = 1488,
        KindJamJar = 1490, KindPotionRack = 1492, KindCarpet = 1494, KindCauldron = 1496, KindMailbox = 1498, KindGlass = 1500,
        KindWall = 1502, KindTreasure = 1504, KindTower = 1506, KindCage = 1508, KindIce = 1510, KindStormCage = 1512,
        KindBoss = 1514, KindPortal = 1516, KindPortalExit = 1518, KindCloud = 1520;

    /// <summary>
    /// These ids do not form one run. KindRockets to KindExtraMoves sit at 101 to 107 and
    /// KindHammer to KindRainbowBurst at 71 to 80, yet the description is still the id plus one: 72
    /// for KindHammer.
    /// </summary>
    [TextRows(2)]
    public const int
        KindGold = 1522, KindGems = 1524, KindRockets = 101, KindLineBooster = 103, KindBombBooster = 105,
        KindExtraMoves = 107, KindHammer = 71, KindCrossBlast = 74, KindBigBomb = 77, KindRainbowBurst = 80,
        KindLuckyCharm = 1542;
}
