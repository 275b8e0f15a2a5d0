namespace Brisvane.Game.Editor;

public sealed partial class ConstructManager
{
    /// <summary>The file that the last load could not show, so that the blank canvas is never saved in its place.</summary>
    private (int Level, string Folder, ContentException Reason)? refused;

    /// <summary>Shows a level's file, which is created if it is missing, and answers how many boards it has.</summary>
    /// <exception cref="ContentException">The file cannot be read or created. The canvas is then blank.</exception>
    public int LevelLoad(int level, string folder)
    {
        LvBoardDeleteAll();
        (m_DataLv, refused) = (new(isNew: true), null);
        D_Level? found;
        try
        {
            found = Read(level, folder);
        }
        catch (ContentException reason)
        {
            refused = (level, folder, reason);
            throw;
        }
        if (found == null)
            LevelNew(level, folder);

        m_DataLv = found ?? m_DataLv;
        for (int index = 0; index < m_DataLv.boards.Count; index++)
            LvBoardLoad(index);
        LvBoardSelect(0);
        return m_DataLv.boards.Count;
    }

    public void LevelNew(int level, string folder) => DataManager.SaveEditorLevel(level, new D_Level(isNew: true), folder);

    /// <exception cref="ContentException">The file cannot be written, or holds something that the editor could not have shown.</exception>
    public void LevelSave(int level, string folder)
    {
        if (refused is { } last && (last.Level, last.Folder) == (level, folder))
            throw last.Reason;
        // The number or the folder may have been changed since the load.
        _ = Read(level, folder);

        foreach (var board in List_LevelBoard)
        {
            board.Write(GetBoardData(board.index));
            StartCellDataSync(board.index);
        }
        DataManager.SaveEditorLevel(level, m_DataLv, folder);
    }

    private static D_Level? Read(int level, string folder)
    {
        var data = DataManager.LoadEditorLevel(level, folder, LevelUse.Edit);
        if (data is not { boards.Count: > MaxBoards })
            return data;
        throw new ContentException(JFileMgr.Folder.Describe(DataManager.EditorLevelPath(level, folder)),
            KX_Text.Get(TextId.EditorTooManyBoards, data.boards.Count.ToText(), MaxBoards.ToText()));
    }
}
