namespace Brisvane.Game.Boards;

/// <summary>Level files store the numbers. A cell's panels are sorted by them, so the highest is the one that is hit.</summary>
public enum PanelType
{
    Floor = 0, Empty = 1, NoMove = 9,
    Jam = 15, Wafer = 50, Stele = 85, SteleCover = 86, BearSpawn = 95, FoodEnd = 96,
    ConveyerBelt = 100, Stargate = 115,
    Fixed = 150, Bread = 151, Cracker = 152, Chocolate = 153, ChocolateCreator = 154, Flowergarden = 155,
    BombBox = 157, JamBottle = 158, PotionBox = 159, Carpet = 160,
    WitchCauldron = 170, MailBox = 171, Glass = 172,
    Wall = 190, Treasure = 191, Tower = 192,
    Cage = 210, IceCage = 211, BossCage = 240, Boss = 250,
    Warp_In = 300, Warp_Out = 301,
    Cloud = 350,
}

/// <summary>A panel's layer on its cell: B lies behind the block, F level with it or in front.</summary>
public enum PanelOrder
{
    B5_Floor = 0, B4_Sign = 5, B3_Bottom = 10, B2_CvyBelt = 15, B1_Under = 20,
    F1_Default = 30, F2_Upper = 40, F3_Boss = 50, F4_Top = 60, F5_Mark = 70,
}

/// <summary>The shape of a large panel: the tens are its columns and the units its rows. A list is a straight path.</summary>
public enum PanelLargeType
{
    List = 0,
    Large_1x2 = 12, Large_2x1 = 21, Large_1x3 = 13, Large_3x1 = 31, Large_2x2 = 22, Large_2x3 = 23, Large_3x2 = 32, Large_3x3 = 33,
}

/// <summary>Whether a large panel is one target, or one for each cell that it covers.</summary>
public enum PanelStructureType { Single = 0, Multiple = 1 }
