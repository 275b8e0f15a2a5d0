/*
 * Keeps the tabs in step with the boards that ConstructManager holds. The tabs exist beforehand,
 * so a change of boards only shows or hides them.
 */
namespace Brisvane.Game.Editor;

// The tabs beside the canvas. Boards are added and removed at the end only.
public sealed partial class LevelManager
{
    public void Init_BoardBtn(int count)
    {
        ShowTabs(count);
        List_Btn_Board[0].Set(true, notify: false);
    }

    public void SelectBoard(int index)
    {
        // The popups find their board through ShownBoard, so they must close before the change and
        // reopen after it.
        SetSpawnPopups(on: false);
        List_Btn_Board[index].Set(true, notify: false);
        Cons_Mgr.LvBoardSelect(index);
        SetSpawnPopups(on: true);
    }

    public void BoardAdd()
    {
        int index = Cons_Mgr.List_LevelBoard.Count;
        // One tab exists for each board allowed, so the number of tabs is the limit.
        if (index == List_Btn_Board.Count)
            return;
        Cons_Mgr.BoardNew(index);
        Cons_Mgr.LvBoardLoad(index);
        ShowTabs(index + 1);
        SelectBoard(index);
    }

    /// <summary>The first board always stays.</summary>
    public void BoardMinus()
    {
        int index = Cons_Mgr.List_LevelBoard.Count - 1;
        if (index < 1)
            return;
        // The board before it is selected first, so that the one on show is not the one deleted.
        SelectBoard(index - 1);
        Cons_Mgr.BoardDelete(index);
        Cons_Mgr.LvBoardDelete(index);
        ShowTabs(index);
    }

    private void ShowTabs(int count)
    {
        foreach (var (index, tab) in List_Btn_Board.Index())
            tab.Node.Active = index < count;
        noBoardNote.Active = count == 0;
    }
}
