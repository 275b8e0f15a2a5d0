using Brisvane.Engine;
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.Turn;
using Brisvane.Workshop.Sketches;

namespace Brisvane.Workshop.Levels;

/// <summary>All that it takes to draft a level again: the seed makes the pattern's choices, and the toughness picks from its ranges.</summary>
public sealed record Recipe(string Pattern, int Seed, int Toughness, int Colours = Recipe.UsualColours)
{
    public const int Toughest = 8, UsualColours = 5;

    public D_Level Cook(LevelPlan plan)
    {
        var level = Sketch.Parse(new PatternReader(new Chance((ulong)Seed), (double)Toughness / Toughest, Colours).Expand(Pattern));
        level.hardlevel = plan.Role == LevelRole.Hard ? 1 : 0;
        CountMissions(level);
        // More treats than the missions ask for would have no colour.
        foreach (var rule in level.boards.SelectMany(board => board.spawncond).Where(rule => rule.b == BlockType.Food))
            rule.t = level.mission.Where(Supply.IsFood).Sum(food => food.c);
        return level;
    }

    // A pattern cannot know how many pieces its choices leave on the board, or whether they leave any.
    private static void CountMissions(D_Level level)
    {
        level.mission = [.. level.mission.DistinctBy(mission => mission.t)];
        foreach (var mission in level.mission.Where(mission => mission.c == 0))
            mission.c = Supply.OnBoards(level, mission.t);
        var empty = Mission.ListOf(level).Where(mission => mission.value == 0).Select(mission => mission.type).ToList();
        level.mission.RemoveAll(mission => empty.Contains(mission.t));
    }
}
