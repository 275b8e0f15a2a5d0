namespace Brisvane.Game.Turn;

public sealed partial class MissionManager
{
    private const int FlightsStaggered = 8;

    /// <summary>For each mission, how many of its icons have set off in this frame.</summary>
    private readonly int[] m_OrderCheck = new int[D_Level.MaxMissions];

    private long orderFrame;

    /// <summary>What the rules test.</summary>
    public List<Mission> List_Mission { get; private set; } = [];

    /// <summary>What the player sees: it lags behind while icons are flying.</summary>
    public List<Mission> List_Mission_UI { get; private set; } = [];

    /// <summary>The food that has yet to come onto the board.</summary>
    public List<Mission> List_Mission_Food { get; private set; } = [];

    /// <summary>The level has such a mission, and it is not met yet.</summary>
    public bool Wants(MissionType type) => OpenSlot(type) >= 0;

    public float MissionGetCnt(MissionType type) => List_Mission.FindLast(mission => mission.type == type)?.value ?? 0;

    /// <summary>Counts one piece, if it is wanted.</summary>
    /// <param name="take">An icon flies from <paramref name="obj"/>, and the counter falls when it lands.</param>
    /// <param name="value">The icon's variant.</param>
    public void MissionApply(MissionType type, Node obj, bool take, int value)
    {
        int slot = OpenSlot(type);
        if (slot < 0)
            return;
        var (mission, shown) = (List_Mission[slot], List_Mission_UI[slot]);
        mission.value = type == MissionType.Boss && obj.Get<P_Boss>() is { } boss ? (float)boss.m_Hp / boss.m_MaxHp : mission.value - 1;
        if (take)
            FlyIcon(type, obj, slot, value);
        else
            UI_Play.Mission_Update(slot, shown.value = mission.gauge ? mission.value : shown.value - 1);
        if (mission.value <= 0)
            MissionMet(type);
    }

    public void MissionPlusCount(MissionType type, int cnt)
    {
        int slot = List_Mission.FindIndex(mission => mission.type == type);
        if (slot < 0)
            return;
        List_Mission[slot].value += cnt;
        UI_Play.Mission_Update(slot, List_Mission_UI[slot].value += cnt);
    }

    /// <summary>Replaces one goal by another in mid-play.</summary>
    public void MissionChange(MissionType a_type, MissionType b_type, float b_value)
    {
        foreach (var list in new[] { List_Mission, List_Mission_UI, List_Mission_Food })
            list.RemoveAll(mission => mission.type == a_type);
        List_Mission.Add(new(b_type, b_value));
        List_Mission_UI.Add(new(b_type, b_value));
        UI_Play.Init_Mission(List_Mission_UI);
    }

    private void Init_Mission(D_Level dlv)
    {
        List_Mission = Mission.ListOf(dlv);
        List_Mission_UI = List_Mission.ConvertAll(Copy);
        List_Mission_Food = List_Mission.FindAll(mission => mission.type is >= MissionType.Food_1 and <= MissionType.Food_4)
            .ConvertAll(Copy);
        UI_Play.Init_Mission(List_Mission_UI);

        static Mission Copy(Mission mission) => new(mission.type, mission.value);
    }

    private int OpenSlot(MissionType type)
    {
        for (int slot = 0; slot < List_Mission.Count; slot++)
        {
            if (List_Mission[slot].type == type && List_Mission[slot].value > 0)
                return slot;
        }
        return -1;
    }

    private void FlyIcon(MissionType type, Node obj, int slot, int value)
    {
        if (orderFrame != Time.Frame)
            Array.Clear(m_OrderCheck);
        orderFrame = Time.Frame;
        int order = m_OrderCheck[slot]++ % FlightsStaggered;
        var shown = List_Mission_UI[slot];
        void Landed() => UI_Play.Mission_Update(slot, --shown.value);
        UI_Play.StartRoutine(type switch
        {
            MissionType.Stele => UI_Play.TakeMissionAnim_Stele(obj, slot, type, order, value, Landed),
            MissionType.Cauldron => UI_Play.TakeMissionAnim_Cauldron(obj, slot, type, order, value, Landed),
            _ => UI_Play.TakeMissionAnim(obj, slot, type, order, value, Landed),
        });
    }

    // Fountains and cauldrons have done their work once their mission is met.
    private static void MissionMet(MissionType type)
    {
        if (type is not (MissionType.Chocolate or MissionType.Cauldron))
            return;
        P_Chocolate_Creator.m_ChocolateCreate &= type != MissionType.Chocolate;
        var makers = type == MissionType.Chocolate ? PanelType.ChocolateCreator : PanelType.WitchCauldron;
        foreach (var panel in Play_Mgr.m_cBoard.GetCheckPanelList(makers))
        {
            (panel as P_Chocolate_Creator)?.SwitchOff();
            (panel as P_Cauldron)?.SwitchOff();
            Effect_Mgr.EffectSwap(panel.Position);
        }
    }
}
