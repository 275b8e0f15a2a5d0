namespace Brisvane.Game.Turn;

/// <summary>One of a level's goals.</summary>
public sealed class Mission(MissionType type, float value)
{
    public MissionType type { get; } = type;

    /// <summary>The pieces still needed; for the boss, the share of its health that is left.</summary>
    public float value { get; set; } = value;

    /// <summary>The name of the icon's picture.</summary>
    public string sprite => MissionIcons.Picture(type);

    public bool gauge => type == MissionType.Boss;

    /// <summary>A level's missions as they start. Some kinds add what lies on the boards to the count that the level gives.</summary>
    public static List<Mission> ListOf(D_Level level) => level.mission.ConvertAll(mission =>
        new Mission(mission.t, mission.t == MissionType.Boss ? 1 : mission.c + level.boards.Sum(board => CountOnBoard(mission.t, board))));

    private static int CountOnBoard(MissionType type, D_Board board)
    {
        int Layers(PanelType kind) => board.panels.Sum(cell => cell.Where(panel => panel.p == kind).Sum(panel => panel.s));
        return type switch
        {
            MissionType.BombBox => board.panels.Sum(cell => cell.Count(panel => panel.p == PanelType.BombBox)),
            MissionType.Wafer => Layers(PanelType.Wafer),
            MissionType.Chocolate => Layers(PanelType.Chocolate),
            MissionType.Stele => Layers(PanelType.Stele),
            MissionType.Wall => Layers(PanelType.Wall),
            MissionType.Treasure => Layers(PanelType.Treasure),
            MissionType.Tower => Layers(PanelType.Tower),
            MissionType.Jam => board.panels.Count(cell => cell.TrueForAll(LetsJamIn)),
            _ => 0,
        };
    }

    private static bool LetsJamIn(D_Panel panel) =>
        (PanelManager.List_Panel[panel.p].Rules & (PanelRules.Under | PanelRules.Destroyed)) != 0;
}
