using Brisvane.Engine;
using Brisvane.Engine.Storage;
using Brisvane.Game.Boards;
using Brisvane.Game.Core;

namespace Brisvane.Workshop.Levels;

/// <summary>Chooses a level's recipe: it tries the patterns with many seeds, and keeps the draft that is freshest among its neighbours.</summary>
internal sealed class Drafter(IReadOnlyDictionary<int, Draft> others)
{
    /// <summary>No pattern comes twice within so many levels.</summary>
    public const int PatternGap = 10;

    /// <summary>With more, their butterflies set each other off and a turn may never end.</summary>
    private const int MostGardens = 3;

    private const int MostObstacles = 4, PracticeLevels = 3, MixingLevels = 25, WellFurnished = 18;
    private const int Tries = 90, TriesForPractice = 2500;

    /// <param name="attempt">Another number gives another draft.</param>
    public Recipe Choose(LevelPlan plan, int attempt)
    {
        var chance = new Chance((ulong)plan.Number << 32 | (uint)attempt);
        int newest = Kinds.FirstLevels.Values.Where(first => first <= plan.Number).Max();
        bool practice = plan.Number - newest <= PracticeLevels;
        // A level that is drafted again gets another pattern, though not always when there may be no other for its lesson.
        bool mayKeep = practice && attempt % 2 == 0;
        var near = others.Where(other => Math.Abs(other.Key - plan.Number) <= PatternGap && !(mayKeep && other.Key == plan.Number));
        var patterns = PatternFiles.For(plan.Role).Except(near.Select(other => other.Value.Pattern)).OfType<string>().ToList();
        int toughness = Recipe.Toughest / 2 + (plan.Role == LevelRole.Hard ? 2 : 0);
        var recipes = Enumerable.Range(0, patterns.Count == 0 ? 0 : practice ? TriesForPractice : Tries)
            .Select(_ => new Recipe(chance.Pick(patterns), chance.Range(0, 1_000_000), toughness)).ToList();
        var rest = others.Where(other => other.Key != plan.Number).ToList();
        return recipes.AsParallel().AsOrdered().Select(recipe => (Recipe: recipe, Draft: Cook(recipe, plan)))
            .Where(trial => Fits(trial.Draft, plan) && !rest.Exists(other => other.Value.Layout == trial.Draft.Layout))
            .Select(trial => (trial.Recipe, Merit: Lesson(trial.Draft, plan, newest) + Furnishing(trial.Draft.Level)
                - rest.Sum(other => Likeness(trial.Draft, other.Value, plan.Number - other.Key))))
            .ToList().OrderByDescending(trial => trial.Merit).Select(trial => trial.Recipe).FirstOrDefault()
            ?? throw new ContentException($"level {plan.Number}", "no pattern fits it; draw it by hand");
    }

    private static Draft Cook(Recipe recipe, LevelPlan plan)
    {
        try
        {
            return new(recipe.Cook(plan), recipe.Pattern);
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            throw new ContentException(PatternFiles.Describe(recipe.Pattern), error.Message, error);
        }
    }

    // Not all of a pattern's choices go together, and some come too early.
    private static bool Fits(Draft draft, LevelPlan plan) =>
        draft.Obstacles.Count <= MostObstacles && draft.Obstacles.All(first => first < plan.Number) && draft.Level.mission.Count > 0
        && draft.Level.boards.TrueForAll(board => board.panels.Sum(cell => cell.Count(panel => panel.p == PanelType.Flowergarden)) <= MostGardens)
        && draft.Level.mission.TrueForAll(mission => Supply.Suffices(draft.Level, mission)) && LevelValidator.Check(draft.Level).Count == 0;

    /// <summary>The newest kind is practised as nearly alone as may be, and then often mixed with older ones.</summary>
    private static double Lesson(Draft draft, LevelPlan plan, int newest)
    {
        int since = plan.Number - newest, count = draft.Obstacles.Count;
        if (!draft.Obstacles.Contains(newest) || since > MixingLevels)
            return 2.5 * Math.Min(count, plan.Role == LevelRole.Hard ? 3 : 2);
        return since <= PracticeLevels ? 200 - 20 * count : 2 + 2.5 * Math.Min(count, 3);
    }

    /// <summary>A board with next to nothing on it looks dull.</summary>
    private static double Furnishing(D_Level level) => .6 * Math.Min(WellFurnished,
        level.boards.Average(board => board.panels.Index().Count(cell => cell.Item[0].p == PanelType.Floor && (cell.Item.Count > 1 || board.blocks[cell.Index] != BlockType.Basic))));

    /// <summary>How much a draft would remind the player of another level, so many levels away.</summary>
    private static double Likeness(Draft draft, Draft other, int distance)
    {
        double fresh = Math.Exp(-Math.Abs(distance) / 8.0), remembered = Math.Exp(-Math.Abs(distance) / 70.0);
        double kinds = (double)draft.Obstacles.Count(other.Obstacles.Contains) / Math.Max(draft.Obstacles.Count, 1);
        return kinds * (2.5 * fresh + .25 * remembered)
            + (draft.Pattern == other.Pattern ? 1 + 12 * remembered : 0)
            + (draft.Silhouette == other.Silhouette ? 15 + 30 * remembered : 0)
            + (draft.Outline == other.Outline ? 12 * fresh + remembered : 0);
    }
}
