/*
 * Keeps the recipes in one text file among the sketches, so that a level can be cooked again from
 * its seed. Load reads the whole file into a dictionary by level number, and Save replaces the
 * whole file with what the dictionary then holds.
 */
using System.Globalization;
using Brisvane.Engine.Storage;
using Brisvane.Workshop.Sketches;

namespace Brisvane.Workshop.Levels;

/// <summary>The recipe of every level that was drafted from a pattern, one "level|pattern|seed|toughness|colours" line each.</summary>
public static class Ledger
{
    private const string File = "ledger.txt";

    public static string Place => SketchFiles.Folder.Describe(File);

    /// <summary>
    /// A missing file gives an empty ledger, and of two lines for one level the later wins.
    /// </summary>
    public static SortedDictionary<int, Recipe> Load()
    {
        var recipes = new SortedDictionary<int, Recipe>();
        string text = SketchFiles.Folder.FileExists(File) ? SketchFiles.Folder.ReadText(File) : "";
        foreach (string line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] words = line.Split('|');
            // Number(0) runs before words[1] is read, and throws unless the line has exactly five
            // fields.
            int Number(int at) => words.Length == 5 && int.TryParse(words[at], CultureInfo.InvariantCulture, out int number)
                ? number
                : throw new ContentException(Place, $"\"{line}\" is not a recipe");
            recipes[Number(0)] = new(words[1], Number(2), Number(3), Number(4));
        }
        return recipes;
    }

    public static void Save(SortedDictionary<int, Recipe> recipes) => SketchFiles.Folder.ReplaceText(File, string.Concat(
        recipes.Select(entry => $"{entry.Key}|{entry.Value.Pattern}|{entry.Value.Seed}|{entry.Value.Toughness}|{entry.Value.Colours}\n")));
}
