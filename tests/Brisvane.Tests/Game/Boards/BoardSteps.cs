using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.Turn;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Game.Boards;

/// <summary>One cause at a time, so that a rule shows without a lucky cascade getting in the way.</summary>
internal static class BoardSteps
{
    /// <summary>A pocket and a gobbler on an island in the corner always offer a move, so that the board is never shuffled.</summary>
    public static D_Level WithSpareMove(this D_Level level)
    {
        foreach (var board in level.boards)
        {
            foreach (var (cell, block) in new[] { (79, BlockType.Pocket), (80, BlockType.PacMan) })
                (board.panels[cell], board.blocks[cell]) = ([new(PanelType.Floor), new(PanelType.NoMove)], block);
        }
        return level;
    }

    /// <summary>Hits a cell as a special would, and lets the board settle without matching. The obstacles get no turn.</summary>
    public static TestGame Hit(this TestGame game, string cell, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            game[cell].Burst(BurstManager.Instance.GetBurstIndex());
            game.SettleWithoutMatching();
        }
        return game;
    }

    /// <summary>Gives the obstacles their turn, as after a move.</summary>
    public static TestGame Pass(this TestGame game, int moves = 1)
    {
        for (int i = 0; i < moves; i++)
        {
            S_Special.IsActiveStep = true;
            game.SettleWithoutMatching();
        }
        return game;
    }

    /// <summary>What is on a cell, as a sketch would name it: the block if it is no basic one, and the top panel with its stack.</summary>
    public static string On(this TestGame game, string cell) => string.Join(' ', new[]
    {
        game[cell].m_Block is { m_Type: not BlockType.Basic } block ? block.m_Type.ToString() : null,
        game[cell].TopPanel is { } panel ? $"{panel.m_Type}:{panel.m_Stack}" : null,
    }.OfType<string>());

    private static void SettleWithoutMatching(this TestGame game)
    {
        S_Match.m_BonusTimeSkip = true;
        StepManager.Instance.ChangeStep(StateStep.Match);
        game.Settle();
    }
}
