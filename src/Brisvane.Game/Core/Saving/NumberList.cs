using System.Globalization;

namespace Brisvane.Game.Core;

/// <summary>Whole numbers as one text, such as "3|0|12".</summary>
internal static class NumberList
{
    public static string Join(IEnumerable<int> numbers) => string.Join('|', numbers.Select(number => number.ToText()));

    /// <summary>None when some piece is not a number.</summary>
    public static int[]? Split(string text)
    {
        string[] pieces = text.Split('|');
        int[] numbers = new int[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            if (!int.TryParse(pieces[i], CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }
        return numbers;
    }
}
