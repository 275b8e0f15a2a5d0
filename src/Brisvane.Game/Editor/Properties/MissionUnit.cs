/*
 * Ties a tick box and a number box to the level's entry for one type of mission. The level's list
 * holds the state: m_Data_Mission searches it at each read and is null while the mission is off.
 * Ticking adds an entry, unticking removes it, and typed keeps the count while there is none.
 * OnEnable sets all of this again from the level.
 */
namespace Brisvane.Game.Editor;

/// <summary>One type of mission: whether the level has it, and its count.</summary>
/// <param name="Default_Str">Stands in the box while the mission is off, unless it is empty.</param>
public sealed class MissionUnit(MissionType type, string name, string Default_Str) : Component
{
    /// <summary>A count may be typed before the box is ticked.</summary>
    private int typed;

    public MissionType m_MissionType { get; } = type;

    public Toggle Checkbox_Mission { get; private set; } = null!;

    public NumberBox Input_Cnt { get; private set; } = null!;

    private static List<D_Mission> Missions => ConstructManager.Instance.m_DataLv.mission;

    private D_Mission? m_Data_Mission => Missions.Find(mission => mission.t == m_MissionType);

    public void SetMissionUnit(bool on)
    {
        if (!on)
        {
            // typed is left alone, so ticking the box again brings back the last count.
            Missions.RemoveAll(mission => mission.t == m_MissionType);
        }
        else if (m_Data_Mission == null && Missions.Count >= D_Level.MaxMissions)
        {
            // The box is already ticked by now, so the tick is taken back, without notice so that
            // this method is not called again.
            Checkbox_Mission.Set(false, notify: false);
            EditorNotice.Instance.Tell(TextId.EditorTooManyMissions, D_Level.MaxMissions.ToText());
        }
        else if (m_Data_Mission == null)
        {
            Missions.Add(new(m_MissionType, typed));
            // Replaces the text of Default_Str, which may still stand in the box, with the real
            // count.
            Input_Cnt.Show();
        }
    }

    public void SetMissionUnit_Cnt(int count)
    {
        typed = count;
        // Without an entry nothing is written to the level, and the count waits in typed until the
        // box is ticked.
        m_Data_Mission?.c = count;
    }

    protected override void Awake()
    {
        Checkbox_Mission = Node.AddCheckBox(SetMissionUnit, -58, 0).WithTip(name);
        // Stretches the toggle's area by 40 to the right, towards the picture placed at 42.
        Checkbox_Mission.Area = new(Checkbox_Mission.Area.Min, Checkbox_Mission.Area.Max + new Vector2(40, 0));
        Checkbox_Mission.Node.AddPicture(MissionIcons.Picture(m_MissionType), 42, 0, 42);
        Input_Cnt = new(Node.AddInput(42, 0, 72, 40, textSize: 21), () => m_Data_Mission?.c ?? typed, SetMissionUnit_Cnt);
    }

    protected override void OnEnable()
    {
        typed = m_Data_Mission?.c ?? 0;
        Checkbox_Mission.Set(m_Data_Mission != null, notify: false);
        // The text is set directly because Default_Str need not be a number. A count of 5 shows
        // "5"; with the mission off, the default shows, or "0" if that is empty.
        Input_Cnt.Input.Text = m_Data_Mission?.c.ToText() ?? (Default_Str.Length > 0 ? Default_Str : "0");
    }
}
