namespace Brisvane.Game.PlayScreen;

/// <summary>The pictures of the win streak: the gift box, which grows finer with every win, and the gifts in it.</summary>
public static class WinStreakArt
{
    private static readonly string[] Boxes = ["giftbox_red", "giftbox_green", "giftbox_blue", "giftbox_purple", "giftbox_gold"];

    /// <summary>In the order in which they are won.</summary>
    public static IReadOnlyList<string> Gifts { get; } = ["butterfly_purple", "linex_green", "bomb_blue", "rainbow"];

    public static string Box(int streak) => Boxes[Math.Clamp(streak, 0, Boxes.Length - 1)];
}
