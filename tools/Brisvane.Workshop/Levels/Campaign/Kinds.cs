using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Workshop.Checks;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Levels;

/// <summary>The kinds of block and panel, by their types' names, and the levels at which the collection says that they first appear.</summary>
public static class Kinds
{
    public static IReadOnlyDictionary<string, int> FirstLevels { get; } = TableChecks.Load(PackagedContent.Files).List_TD_Collection
        .Where(row => row.type != CollectionType.CashItem)
        .ToDictionary(row => row.type == CollectionType.Block ? $"{(BlockType)row.value}" : $"{(PanelType)row.value}", row => row.level);

    public static bool IntroducedAt(int level) => FirstLevels.Values.Contains(level);

    /// <summary>Every kind of the collection that a level places, spawns or hides in mystery blocks.</summary>
    public static HashSet<string> In(D_Level level) => [.. level.boards
        .SelectMany(board => board.blocks.Concat(board.spawncond.Select(rule => rule.b)).Distinct().Select(type => $"{type}")
            .Concat(board.panels.SelectMany(cell => cell).Select(panel => panel.p).Distinct().Select(type => $"{type}")))
        .Concat(level.mystery.SelectMany(outcome => outcome.t.Select((unit, i) => i == 0 ? $"{(MysteryUnitType)unit}" : $"{(MysteryUnitType2)unit}"))
            .Select(unit => unit.TrimEnd('1', '2', '3', '4', '5')))
        .Where(FirstLevels.ContainsKey)];

    /// <summary>A level's obstacles, each by the level that introduces it, so that those which belong together count once.</summary>
    public static HashSet<int> ObstaclesIn(D_Level level) =>
        [.. In(level).Select(kind => FirstLevels[kind]).Where(first => first > FirstLevels[nameof(BlockType.Rainbow)])];
}
