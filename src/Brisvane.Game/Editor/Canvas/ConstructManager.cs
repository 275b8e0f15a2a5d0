namespace Brisvane.Game.Editor;

/// <summary>Owns the level that is being edited, and the boards on which it is painted.</summary>
public sealed partial class ConstructManager : Singleton<ConstructManager>
{
    public const int MaxBoards = 8;

    private bool showsMoveDir;

    /// <summary>In the order of the level's boards.</summary>
    public List<LevelBoard> List_LevelBoard { get; } = [];

    /// <summary>The panels write into it at once; the canvas, at the next save.</summary>
    public D_Level m_DataLv { get; private set; } = new(isNew: true);

    public D_Board GetBoardData(int index) => m_DataLv.boards[index];

    public void BoardNew(int index) => m_DataLv.boards.Insert(index, D_Board.Plain());

    public void BoardDelete(int index) => m_DataLv.boards.RemoveAt(index);

    public void LvBoardLoad(int index)
    {
        if (List_LevelBoard.Exists(board => board.index == index))
            return;
        const float corner = (GameDefine.Cell_X_Cnt - 1) * GameDefine.Cell_Size / 2;
        var board = Node.AddChild("LevelBoard_" + index.ToText(), -corner, corner).Add(new LevelBoard { index = index });
        board.Init();
        List_LevelBoard.Add(board);
        board.Read(GetBoardData(index));
        board.ShowMoveDir(showsMoveDir);
    }

    public void LvBoardDelete(int index)
    {
        List_LevelBoard[index].DeleteLvCell();
        List_LevelBoard[index].Node.Destroy();
        List_LevelBoard.RemoveAt(index);
    }

    public void LvBoardDeleteAll()
    {
        for (int index = List_LevelBoard.Count - 1; index >= 0; index--)
            LvBoardDelete(index);
    }

    public void LvBoardSelect(int index) => List_LevelBoard.ForEach(board => board.Node.Active = board.index == index);

    public void SetShowMoveDir(bool on)
    {
        showsMoveDir = on;
        List_LevelBoard.ForEach(board => board.ShowMoveDir(on));
    }
}
