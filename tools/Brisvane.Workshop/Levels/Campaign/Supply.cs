using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.Turn;

namespace Brisvane.Workshop.Levels;

/// <summary>How many pieces a level has to offer for a mission.</summary>
public static class Supply
{
    private const int PotionsInBox = 4, MailsInBox = 3;

    /// <summary>The pieces that lie on the boards at the start, for the missions that do not count them by themselves.</summary>
    public static int OnBoards(D_Level level, MissionType type) => level.boards.Sum(board =>
    {
        var panels = board.panels.SelectMany(cell => cell).Where(panel => panel.p == MissionPieces.PanelOf(type));
        return type switch
        {
            MissionType.Bread or MissionType.Cracker or MissionType.Cage or MissionType.IceCage => panels.Sum(panel => panel.s),
            MissionType.Carpet => panels.Count(),
            MissionType.PotionBox => panels.Count() * PotionsInBox,
            MissionType.Glass => board.panels.Sum(cell => cell.Count(panel => panel.p == PanelType.Glass)),
            MissionType.Mail => panels.Count() * MailsInBox + board.blocks.Count(block => block == BlockType.Mail),
            MissionType.Tower => 0,
            _ => board.blocks.Count(MissionPieces.BlocksOf(type).Contains),
        };
    });

    /// <summary>Whether a mission asks for no more than there is, or than can come.</summary>
    public static bool Suffices(D_Level level, D_Mission mission)
    {
        if (mission.t <= MissionType.Orange)
            return level.spawncolor[(int)mission.t] == 1;
        if (mission.t <= MissionType.Rainbow || mission.c == 0)
            return true;
        if (mission.t == MissionType.Cauldron)
            return Kinds.In(level).Contains(nameof(PanelType.WitchCauldron));
        BlockType[] blocks = IsFood(mission) ? [BlockType.Food] : MissionPieces.BlocksOf(mission.t);
        int wanted = IsFood(mission) ? level.mission.Where(IsFood).Sum(food => food.c) : mission.c;
        int placed = IsFood(mission) ? level.boards.Sum(board => board.blocks.Count(blocks.Contains)) : OnBoards(level, mission.t);
        // A total of 0 sets no limit; any other includes the pieces that were there at the start.
        var totals = level.boards.SelectMany(board => board.spawncond.Where(rule => blocks.Contains(rule.b)).Select(rule => rule.t)
            .Concat(board.actioncond.Where(_ => mission.t == MissionType.Bear).Select(rule => rule.t))).ToList();
        return placed >= wanted || totals.Contains(0) || totals.Sum() >= wanted || level.mystery.Count > 0;
    }

    public static bool IsFood(D_Mission mission) => mission.t is >= MissionType.Food_1 and <= MissionType.Food_4;
}
