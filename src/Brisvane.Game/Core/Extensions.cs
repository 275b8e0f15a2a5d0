using System.Globalization;

namespace Brisvane.Game.Core;

public static class Extensions
{
    /// <summary>The member with the next higher number; after the last comes the first.</summary>
    public static T Next<T>(this T value) where T : struct, Enum => Step(value, 1);

    /// <summary>The member with the next lower number; before the first comes the last.</summary>
    public static T Before<T>(this T value) where T : struct, Enum => Step(value, -1);

    /// <summary>Plain decimal digits, whatever the player's culture.</summary>
    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string ToText(this long number) => number.ToString(CultureInfo.InvariantCulture);

    private static T Step<T>(T value, int step) where T : struct, Enum
    {
        T[] members = [.. Enum.GetValues<T>().Order()];
        return members[(Array.IndexOf(members, value) + step + members.Length) % members.Length];
    }
}
