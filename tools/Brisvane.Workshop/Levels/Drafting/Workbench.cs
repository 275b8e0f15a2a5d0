using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Sketches;

namespace Brisvane.Workshop.Levels;

/// <summary>The packaged levels and their ledger, while a command works on them.</summary>
internal sealed class Workbench
{
    private readonly IFileSystem content = PackagedContent.Files;
    private readonly SortedDictionary<int, Recipe> ledger = Ledger.Load();
    private readonly Dictionary<int, Draft> drafts = [];

    public Workbench()
    {
        foreach (var (index, file) in PackagedLevels.Files(content).Index().Where(entry => content.FileExists(entry.Item)))
            drafts[index + 1] = new(PackagedLevels.Load(content, index + 1), ledger.GetValueOrDefault(index + 1)?.Pattern);
    }

    public D_Level this[int number] => drafts.GetValueOrDefault(number)?.Level ?? PackagedLevels.Load(content, number);

    public static bool IsHandmade(int number) => SketchFiles.Folder.FileExists(SketchOf(number));

    /// <summary>The moves that a hand-made level's sketch insists on, if it does.</summary>
    public static int? PinnedMoves(int number) =>
        IsHandmade(number) && SketchFiles.Folder.ReadText(SketchOf(number)).Split(['\n', '/'], StringSplitOptions.TrimEntries)
            .Any(line => line.StartsWith("moves ", StringComparison.Ordinal))
            ? Sketched(number).movecount
            : null;

    /// <summary>None for a level that was made or changed by hand: only its moves and stars are the tools' business.</summary>
    public Recipe? RecipeOf(int number) =>
        !IsHandmade(number) && ledger.GetValueOrDefault(number) is { } recipe && Alike(recipe.Cook(new(number)), this[number]) ? recipe : null;

    /// <summary>Writes a level from its sketch or its recipe. It stays calibrated if nothing else about it changes.</summary>
    /// <param name="anew">Forgets the recipe, and chooses another.</param>
    public string Draft(int number, bool anew)
    {
        var recipe = IsHandmade(number) ? null : ledger.GetValueOrDefault(number);
        if (!IsHandmade(number) && (anew || recipe == null))
            recipe = new Drafter(drafts).Choose(new(number), attempt: recipe?.Seed ?? 0);
        var level = recipe?.Cook(new(number)) ?? Sketched(number);
        if (drafts.GetValueOrDefault(number)?.Level is { } before && Alike(level, before))
            (level.movecount, level.score) = (PinnedMoves(number) ?? before.movecount, before.score);
        Put(number, level, recipe);
        return recipe?.Pattern ?? "by hand";
    }

    /// <param name="recipe">None leaves the ledger as it is, unless the level has a sketch now.</param>
    public void Put(int number, D_Level level, Recipe? recipe)
    {
        if (recipe != null)
            ledger[number] = recipe;
        else if (IsHandmade(number))
            ledger.Remove(number);
        drafts[number] = new(level, ledger.GetValueOrDefault(number)?.Pattern);
        content.ReplaceText(PackagedLevels.FileOf(number), JJsonMgr.ToJson(level) + "\n");
    }

    public void SaveLedger() => Ledger.Save(ledger);

    /// <summary>Writes the ledger, and the summary unless a level is still missing.</summary>
    public void Finish()
    {
        SaveLedger();
        if (Enumerable.Range(1, drafts.Count).FirstOrDefault(number => !drafts.ContainsKey(number)) is > 0 and var missing)
            Console.Error.WriteLine($"The summary is not written, because level {missing} is missing.");
        else
            PackagedLevels.WriteSummary(content);
    }

    private static string SketchOf(int number) => $"handmade/{number}{SketchFiles.Extension}";

    private static D_Level Sketched(int number) =>
        LevelValidator.Require(SketchFiles.Load(SketchFiles.Folder, SketchOf(number)), SketchFiles.Folder.Describe(SketchOf(number)), LevelUse.Play);

    private static bool Alike(D_Level a, D_Level b)
    {
        var copy = JJsonMgr.FromJson<D_Level>(JJsonMgr.ToJson(a));
        (copy.movecount, copy.score) = (b.movecount, b.score);
        return JJsonMgr.ToJson(copy) == JJsonMgr.ToJson(b);
    }
}
