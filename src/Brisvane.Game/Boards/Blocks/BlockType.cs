namespace Brisvane.Game.Boards;

/// <summary>Level files store the numbers.</summary>
public enum BlockType
{
    None = 0,
    Basic = 1,
    Butterfly = 2, LineX = 3, LineY = 4, LineC = 5, Bomb = 6, Rainbow = 7,
    Chameleon = 11, TimeBomb = 12, Bear = 13, Mystery = 14,
    Donut = 31, Spiral = 32, Mushroom = 33, Ring = 34, Mail = 35,
    Firecracker = 51, FirecrackerBox = 52,
    Pocket = 71,
    Food = 80,
    PacMan = 91,
    BossAttack = 150,
    Booster_Rocket = 201, Booster_LineX = 202, Booster_LineY = 203, Booster_Cross = 204, Booster_Bomb = 205,
}

/// <summary>Red, yellow, green, blue, purple, orange; RD is a random spawn colour and N is none.</summary>
public enum ColorType { R = 0, Y = 1, G = 2, B = 3, P = 4, O = 5, RD = 6, N = 7 }

/// <summary>What a block does when it is swapped with another: nothing of its own, combine with it, or fire where it lands.</summary>
public enum CombineType { None = 0, Combine = 1, Swap = 2 }

public static class BlockTypes
{
    /// <summary>The colours' names as the pictures spell them, in the order of <see cref="ColorType"/>.</summary>
    public static readonly IReadOnlyList<string> Hues = ["red", "yellow", "green", "blue", "purple", "orange"];

    public static bool IsBooster(this BlockType type) => type is >= BlockType.Booster_Rocket and <= BlockType.Booster_Bomb;

    /// <summary>The special that a booster imitates; any other kind is itself.</summary>
    public static BlockType Imitated(this BlockType type) =>
        type.IsBooster() ? type - BlockType.Booster_Rocket + BlockType.Butterfly : type;

    /// <summary>The booster that imitates a butterfly, a line, a cross or a bomb.</summary>
    public static BlockType AsBooster(this BlockType type) => type - BlockType.Butterfly + BlockType.Booster_Rocket;

    public static bool IsSpecial(this BlockType type) => type.Imitated() is >= BlockType.Butterfly and <= BlockType.Rainbow;

    /// <summary>The kinds that match like a basic block and have no action of their own.</summary>
    public static bool IsPlainColoured(this BlockType type) => type is BlockType.Basic or (>= BlockType.Chameleon and <= BlockType.Mystery);

    /// <summary>One of the six real colours.</summary>
    public static bool IsHue(this ColorType color) => color is >= ColorType.R and <= ColorType.O;

    public static string Hue(this ColorType color) => Hues[(int)color];

    /// <summary>One picture's name for each colour, from a pattern with "{hue}" in it.</summary>
    public static string[] EveryHue(string pattern) => [.. Hues.Select(hue => pattern.Replace("{hue}", hue))];
}
