namespace Brisvane.Game.Lobby;

/// <summary>The level page: every level as a lantern, four to a string. The few rows in sight are used again as it scrolls.</summary>
public sealed partial class Room_LevelList(RoomPage page) : Component
{
    private const int PerRow = LevelRow.Length;

    private readonly List<LevelRow> List_LevelBG = [];
    private int levelCount;

    public static Room_LevelList Instance => Singleton<Room_LevelList>.Instance;

    /// <summary>The buttons that are in or next to the view.</summary>
    public IEnumerable<LevelItem> List_LevelItem => List_LevelBG.SelectMany(row => row.Items).Where(item => item.Node.IsLive);

    private int RowCount => (levelCount + PerRow - 1) / PerRow;

    public void LoadingList()
    {
        levelCount = GameManager.Instance.m_SummaryData.LevelCount;
        m_Start_Pos.LocalPosition = PlaceOf(1) + DecorationOffset;
        m_End_Pos.LocalPosition = PlaceOf(levelCount) - DecorationOffset;
        m_Scrollview_List.ContentBounds = new Rect(new(0, -RowCount * LevelRow.Height), Vector2.Zero);
        m_Scrollview_List.Refresh();
        UpdateLevelItemInfo();
    }

    public void ItemAutoActiveInit()
    {
        // A cloud restore loads again.
        m_Scrollview_List.Moved -= ItemAutoActive;
        m_Scrollview_List.Moved += ItemAutoActive;
    }

    public void Init(int level)
    {
        UpdateLevelItemInfo();
        UpdateListPosition(level);
        delay_co?.Stop();
        m_ScrollBar.Node.Active = false;
    }

    public void UpdateLevelItemInfo()
    {
        List_LevelBG.ForEach(row => row.Forget());
        ItemAutoActive();
    }

    /// <summary>Brings a level's row as near to the middle as the ends allow.</summary>
    public void UpdateListPosition(int level)
    {
        var list = m_Scrollview_List;
        int rows = (int)(list.ViewLength / LevelRow.Height), upper = (rows + 1) / 2 * PerRow;
        if (level <= upper)
            list.Amount = 0;
        else if (level > RowCount * PerRow - upper)
            list.Amount = 1;
        else
            list.Position = list.Padding - PlaceOf(level).Y - list.ViewLength / 2;
    }

    private static Vector3 PlaceOf(int level) => new(LevelRow.XOf((level - 1) % PerRow), LevelRow.YOf((level - 1) / PerRow), 0);

    /// <summary>Hands the rows that have left the view to those that have come into it.</summary>
    private void ItemAutoActive()
    {
        var list = m_Scrollview_List;
        int needed = (int)(list.ViewLength / LevelRow.Height) + 3;
        while (List_LevelBG.Count < needed)
            List_LevelBG.Add(m_Rows.AddChild(new LevelRow()));

        int first = Math.Max((int)((list.Position - list.Padding) / LevelRow.Height - .5f), 0);
        for (int row = first; row < first + List_LevelBG.Count; row++)
            List_LevelBG[row % List_LevelBG.Count].Show(row, levelCount);
    }
}
