namespace Brisvane.Game.Core;

public static class WeightedDraw
{
    /// <summary>A row by its weight in percent. The last row takes whatever is missing from 100; an empty table gives the default.</summary>
    public static T? From<T>(List<T> rows, Func<T, int> weight)
    {
        int roll = Chance.Rules.Range(0, 100);
        return rows.FirstOrDefault(row => (roll -= weight(row)) < 0, rows.LastOrDefault()!);
    }
}
