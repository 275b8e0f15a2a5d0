/*
 * Carries values between the level's data and the panel's widgets. ShowLevelInfo fills the widgets
 * from the data when the panel is shown, and from then on each widget calls a Set method that
 * writes its change to m_Data_Level. Where the Get methods set toggles they pass notify: false, so
 * that showing a value does not count as an edit. A change of contents goes further: it replaces
 * the missions and updates the placement row.
 */
namespace Brisvane.Game.Editor;

/// <summary>The panel of a level's own numbers and switches. Each widget writes its field at once.</summary>
public sealed partial class LevelInfo : Component
{
    private static D_Level m_Data_Level => ConstructManager.Instance.m_DataLv;

    public void ShowLevelInfo(bool on)
    {
        Node.Active = on;
        // Done on showing and on hiding alike, so the panel does not come back with the popup
        // still open.
        AS_Mystery.Popup_OnOff(false);
        if (!on)
            return;
        numberBoxes.ForEach(box => box.Show());
        GetHardLevel();
        GetContents();
        GetBoardCreatePos();
        GetSpawnColor_All();
        CompCountUpdate();
    }

    public void SetVersion(int value) => m_Data_Level.version = value;

    public void SetBooster(int value) => m_Data_Level.booster = value;

    public void SetMoveCount(int value) => m_Data_Level.movecount = value;

    public void SetTimeBomb(int value) => m_Data_Level.timebomb = value;

    public void SetScore(int value, int index) => m_Data_Level.score[index] = value;

    public void SetHardLevel(bool on) => m_Data_Level.hardlevel = on ? 1 : 0;

    /// <summary>
    /// The level stores its switches as 1 and 0; on reading, any value but 0 counts as on.
    /// </summary>
    public void SetSpawnColor(bool on, ColorType color) => m_Data_Level.spawncolor[(int)color] = on ? 1 : 0;

    /// <summary>Another kind of level has other missions, so those of the old kind go.</summary>
    public void SetContens(bool on, GameContents contents)
    {
        // Choosing the present contents again must end here, or the missions would be wiped
        // without any change of kind.
        if (!on || contents == m_Data_Level.contents)
            return;
        Log.Info("컨텐츠를 변경시 기존 미션정보가 사라집니다. 보물,보스컨텐츠는 해당 미션이 자동 추가됩니다."); // The missions are replaced.
        EditorNotice.Instance.Tell(TextId.EditorMissionsReplaced);
        m_Data_Level.contents = contents;
        // The level gets a new list, so a reference to the old one goes stale. MissionUnit avoids
        // this by asking the level for its list at each use.
        m_Data_Level.mission = contents switch
        {
            GameContents.Treasure => [new(MissionType.Wall, 0), new(MissionType.Treasure, 0)],
            GameContents.BossTower => [new(MissionType.Boss, 0), new(MissionType.Tower, 0)],
            _ => [],
        };
        BoardCreatePos_Show(contents != GameContents.Nomal);
    }

    /// <param name="index">Counts from the second board.</param>
    public void SetBoardCreatePos(string side, int index) =>
        m_Data_Level.boards.ElementAtOrDefault(index + 1)?.cpos = Enum.Parse<CellDir>(side);

    public void GetHardLevel() => Checkbox_HardLevel.Set(m_Data_Level.hardlevel != 0, notify: false);

    public void GetContents()
    {
        Checkbox_Contents[m_Data_Level.contents].Set(true, notify: false);
        BoardCreatePos_Show(m_Data_Level.contents != GameContents.Nomal);
    }

    /// <summary>
    /// Skip(1) pairs list 0 with the second board, and Zip stops at the shorter side. Lists without
    /// a board keep their old value, but BoardCreatePos_Show makes them inactive.
    /// </summary>
    public void GetBoardCreatePos()
    {
        foreach (var (list, board) in List_BoardCreatePos.Zip(m_Data_Level.boards.Skip(1)))
            list.Value = board.cpos.ToString();
    }

    public void GetSpawnColor_All()
    {
        foreach (var (box, spawns) in Checkbox_Colors.Zip(m_Data_Level.spawncolor))
            box.Set(spawns != 0, notify: false);
    }

    /// <summary>
    /// With three boards, lists 0 and 1 are active and the note is hidden; with one board, only the
    /// note remains beside the caption. The number of boards is read at the call, so a change in it
    /// needs another call.
    /// </summary>
    public void BoardCreatePos_Show(bool show)
    {
        BoardCreatePos_Root.Active = show;
        BoardCreatePos_Note.Node.Active = m_Data_Level.boards.Count < 2;
        foreach (var (index, list) in List_BoardCreatePos.Index())
            list.Node.Active = index + 1 < m_Data_Level.boards.Count;
    }
}
