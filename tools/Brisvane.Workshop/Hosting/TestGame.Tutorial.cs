using Brisvane.Engine;
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.PlayScreen;
using Brisvane.Game.Turn;

namespace Brisvane.Workshop.Hosting;

public sealed partial class TestGame
{
    public Tutorial? TutorialPage => UITutorial.Instance.m_ShowTutorial;

    /// <summary>Takes a new game to a level's first page, as a player who has just reached it and took the booster that it gives.</summary>
    /// <param name="record">By default the packaged level.</param>
    public TestGame ToLesson(int level, D_Level? record = null)
    {
        ToTitle(save => save.SetCurrentLevel(level));
        if (level == GameDefine.OpenLevel_Booster1)
            PlayManager.Instance.m_BoosterUse[(int)BoosterType.Booster1_Butterfly] = BoosterUse.Use_Free;
        return PlayLevel(level, record);
    }

    /// <summary>Does what every page of the running tutorial asks, through the pointer. Without a tutorial it does nothing.</summary>
    /// <exception cref="InvalidOperationException">A page did not turn.</exception>
    public TestGame FollowTutorial()
    {
        while (UITutorial.Instance.m_IsTutorial)
            FollowPage();
        return this;
    }

    /// <summary>Does what the page asks, and waits for the next one or for the player's turn. An item that it arms is used.</summary>
    public TestGame FollowPage()
    {
        var (tutorial, page) = (UITutorial.Instance, TutorialPage);
        WaitForPopup();
        if (page is TT_Cell { AsksForMove: true, Touched: var touched })
        {
            var cells = touched.ConvertAll(cell => Board.GetCell(cell.X, cell.Y)!);
            _ = cells is [var from, var to] ? Swap(from, to).Seconds(1) : TapCell(cells[0]).TapCell(cells[0]);
        }
        else if (page is TT_UI { m_Touch: true } && tutorial.m_UI_Target is { } control)
        {
            Click(control.Target);
        }
        else
        {
            Click(Vector2.One);
        }

        if (page != null && TutorialPage == page)
            throw new InvalidOperationException("doing what it shows does not turn the page");
        if (UIPlay.Instance.m_CashItem != CashItemType.None)
        {
            Until(() => BlockControlManager.Instance.TakesInput);
            TapCell(Blocks.Where(block => block.m_Type == BlockType.Basic).MinBy(block => block.Node.Position.XY().Length())!.m_Cell);
        }

        return UIPlay.Instance.IsLive && PlayState != PlayState.BoosterPopup
            ? Settle().Until(() => TutorialPage != null || !tutorial.m_IsTutorial)
            : this;
    }
}
