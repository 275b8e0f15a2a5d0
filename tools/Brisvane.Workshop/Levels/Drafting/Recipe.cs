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
        foreach (var cell in level.boards.SelectMany(board => board.panels).Where(cell => cell.Exists(StaysForEver)))
            cell.RemoveAll(panel => panel.p is PanelType.Wafer or PanelType.Jam);
        // A board can be left with its obstacles standing, and there is no way back to them.
        if (level.contents != GameContents.Nomal)
            level.mission.RemoveAll(mission => mission.t < MissionType.Wall);
        CountMissions(level);
        // More treats than the missions ask for would have no colour.
        foreach (var rule in level.boards.SelectMany(board => board.spawncond).Where(rule => rule.b == BlockType.Food))
            rule.t = level.mission.Where(Supply.IsFood).Sum(food => food.c);
        return level;
    }

    private static bool StaysForEver(D_Panel panel) => (PanelManager.List_Panel[panel.p].Rules & (PanelRules.BlockExist | PanelRules.Destroyed)) == 0;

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
