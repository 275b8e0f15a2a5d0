using Brisvane.Engine;
using Brisvane.Game.Core;
using Brisvane.Game.Turn;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Playtests;

namespace Brisvane.Workshop.Levels;

/// <summary>
/// A game in which the greedy bot cannot run out of moves. It never looks at the counter, so the moves that it needed tell how the
/// game would have ended with any number of them.
/// </summary>
/// <param name="Needed">None when the game was lost another way, or given up.</param>
/// <param name="Score">With the bonus for <paramref name="Spare"/> moves; none when the bonus time was not played.</param>
internal sealed record Trial(int? Needed, int Spare = 0, int? Score = null, int Combo = 0)
{
    /// <param name="planned">The moves that the level is likely to get, for the bonus time. With 0 the game ends at the win.</param>
    /// <param name="limit">The bot gives up after so many.</param>
    public static Trial Play(int number, D_Level level, ulong seed, int planned, int limit)
    {
        using var game = new TestGame(new() { Seed = seed });
        var whim = new Chance(seed + 1);
        var missions = Playtest.Begin(game, number, level).Missions;
        int used = 0;
        while (game.SkipTutorial().PlayState == PlayState.Play && used < limit)
        {
            int left = Math.Max(planned - used, 2);
            missions.Init_MoveCount(left);
            Bot.Greedy.Choose(game.Board, whim).MakeIn(game);
            var (control, popups) = (BlockControlManager.Instance, UIPopup.Instance);
            game.Until(() => game.PlayState >= PlayState.Bonus || (control.IsIdle && popups.m_TopPopup == null), TestGame.LongestTurn, "the turn has returned");
            if (game.PlayState != PlayState.Bonus)
            {
                used += left - missions.m_MoveCount;
                continue;
            }
            used += left - missions.m_RemainMove;
            return planned == 0 ? new(used) : new(used, missions.m_RemainMove, game.Settle().Missions.m_TotalScore, missions.m_MaxCombo);
        }
        return new(Needed: null);
    }
}
