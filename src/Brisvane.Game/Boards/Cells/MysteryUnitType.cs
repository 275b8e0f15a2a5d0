namespace Brisvane.Game.Boards;

/// <summary>What a mystery block may turn into. Level files store the numbers.</summary>
public enum MysteryUnitType
{
    None = 0,
    Basic = 1, Butterfly = 2, LineX = 3, LineY = 4, LineC = 5, Bomb = 6, Rainbow = 7,
    Chameleon = 8, TimeBomb = 9, Bear = 10, Donut = 11, Spiral = 12, Firecracker = 13, FirecrackerBox = 14, Pocket = 15,
    Food1 = 16, Food2 = 17, Food3 = 18, Food4 = 19, PacMan = 20, Mushroom = 21, Ring = 22,
    BossAttack = 40,
    Fixed = 50, Bread1 = 51, Bread2 = 52, Bread3 = 53, Bread4 = 54, Bread5 = 55,
    Cracker1 = 60, Cracker2 = 61, Chocolate1 = 65, Chocolate2 = 66, Chocolate3 = 67,
    MailBox = 70,
}

/// <summary>The cage laid over what a mystery block turns into.</summary>
public enum MysteryUnitType2 { None = 0, Cage1 = 51, Cage2 = 52, Cage3 = 53, IceCage1 = 55, IceCage2 = 56 }
