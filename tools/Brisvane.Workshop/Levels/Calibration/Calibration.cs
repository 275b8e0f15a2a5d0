using Brisvane.Game.Boards;
using Brisvane.Game.Core;

namespace Brisvane.Workshop.Levels;

/// <summary>A level with its moves and star scores set, and what was measured on the way.</summary>
/// <param name="Warning">Why it is not as its plan wants it.</param>
public sealed record Calibration(D_Level Level, Recipe? Recipe, string Figures, string? Warning)
{
    private const int ProbeGames = 6, FirstGames = 10, Batch = 10, MostProbes = 5;

    /// <summary>A level that takes longer than this is given up early.</summary>
    private const double Patience = 1.25;

    /// <summary>Moves that leave no room below or above are no use for a draft, which can be made tougher or milder instead.</summary>
    private static (int Low, int High) Comfortable(LevelPlan plan, D_Level level) =>
        level.boards.Count > 1 ? (24, 50) : plan.Role == LevelRole.Hard ? (18, 36) : (16, 35);

    /// <param name="recipe">With one, the level may be cooked again, tougher or milder.</param>
    public static Calibration Of(LevelPlan plan, D_Level level, Recipe? recipe, int? pinned, int games)
    {
        int most = LevelPlan.MostMoves(level), limit = Math.Max((int)(most * Patience), pinned ?? 0);
        var sample = new Sample(plan.Number, level);
        if (recipe != null && !Tune(plan, ref level, ref recipe, ref sample))
            return new(level, recipe, "", $"needs about {sample.MovesFor(plan.Target, limit)} moves or more, however it is tuned");

        int Moves() => pinned ?? Math.Clamp(sample.MovesFor(plan.Target, limit), LevelPlan.FewestMoves, most);
        sample.Grow(Math.Min(FirstGames, games), planned: pinned ?? 0, limit);
        // From here on it is known roughly how many moves matter.
        while (sample.Games < games)
            sample.Grow(Math.Min(sample.Games + Batch, games), Moves(), Math.Min(limit, (int)(Moves() * (plan.Target > .9 ? 2 : Patience)) + 2));
        level.movecount = Moves();
        var scores = sample.Scores(level.movecount);
        if (scores.Count > 0)
            level.score = Stars(scores);

        double rate = sample.WinRate(level.movecount);
        var (low, high) = plan.Band;
        bool cornered = recipe != null && (level.movecount <= LevelPlan.FewestMoves + 1 || level.movecount >= most - 2);
        return new(level, recipe,
            $"moves {level.movecount}, wins {rate * 100:0}% of {sample.Games} (aim {plan.Target * 100:0}%), stars {string.Join(' ', level.score)}, "
            + $"best score {scores.LastOrDefault()}, best combo {sample.BestCombo}",
            rate < low || rate > high || scores.Count == 0 ? $"cannot reach its band of {low * 100:0} to {high * 100:0}%"
            : cornered ? "is at the end of the range of moves"
            : null);
    }

    /// <summary>Changes the toughness, and at a pinch the number of colours, until a few games take a comfortable number of moves.</summary>
    private static bool Tune(LevelPlan plan, ref D_Level level, ref Recipe recipe, ref Sample sample)
    {
        var (low, high) = Comfortable(plan, level);
        int most = LevelPlan.MostMoves(level);
        for (int probe = 1; ; probe++)
        {
            int moves = sample.Grow(ProbeGames, planned: 0, most).MovesFor(Math.Min(plan.Target, .7), most);
            if (moves >= low && moves <= high)
                return true;
            int steps = (int)Math.Round(8 * Math.Log((low + high) / 2.0 / moves));
            var next = recipe with { Toughness = Math.Clamp(recipe.Toughness + steps, 0, Recipe.Toughest) };
            if (next == recipe && moves > LevelPlan.FewestMoves + 1 && moves < most - 5)
                return true;
            if (next == recipe && recipe.Colours == Recipe.UsualColours && (steps < 0 ? IsTight(level) : plan.Role == LevelRole.Hard))
                next = recipe with { Colours = recipe.Colours + Math.Sign(steps), Toughness = Recipe.Toughest / 2 };
            if (next == recipe || probe == MostProbes)
                return false;
            (recipe, level) = (next, next.Cook(plan));
            sample = new(plan.Number, level);
        }
    }

    // With room to spare, four colours cascade without the player's help.
    private static bool IsTight(D_Level level) => level.boards.TrueForAll(board => board.blocks.Count(block => block == BlockType.Basic) <= 56);

    /// <summary>Every win earns a star, half of them two and a fifth three.</summary>
    private static int[] Stars(List<int> scores)
    {
        double Above(double share)
        {
            double at = Math.Clamp((1 - share) * (scores.Count + 1) - 1, 0, scores.Count - 1);
            return double.Lerp(scores[(int)at], scores[(int)Math.Ceiling(at)], at % 1);
        }
        static int Round(double score) => Math.Max((int)Math.Round(score / 500) * 500, 500);
        int one = Round(scores[0] / 3.0), two = Math.Max(Round(Above(.5)), one + 500);
        return [one, two, Math.Max(Round(Above(.2)), two + 500)];
    }
}
