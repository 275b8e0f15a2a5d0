/*
 * Numbers the kinds of goal that a mission can count; each value is written out because level
 * files store it, so renumbering a member would change what the existing levels ask for.
 */
namespace Brisvane.Game.Turn;

/// <summary>What a level asks the player to collect. Level files store the numbers.</summary>
public enum MissionType
{
    Red = 0, Yellow = 1, Green = 2, Blue = 3, Purple = 4, Orange = 5,
    Butterfly = 9, Line = 10, Cross = 11, Bomb = 12, Rainbow = 13,
    Chameleon = 30, TimeBomb = 31, Bear = 32, Donut = 33, Spiral = 34, FCBox = 35, Mystery = 36, Mushroom = 37, Ring = 38, Mail = 39,
    Food_1 = 50, Food_2 = 51, Food_3 = 52, Food_4 = 53,
    Bread = 100, Cracker = 101, Cage = 102, IceCage = 103, BombBox = 104, PotionBox = 105, Carpet = 106, Glass = 107,
    Wafer = 120, Jam = 121, Chocolate = 122, Stele = 123, Cauldron = 124,
    Wall = 200, Treasure = 201, Boss = 202, Tower = 203,
}
