namespace Brisvane.Game.Boards;

public partial class Board
{
    public List<SpawnInfo> List_SpawnInfo { get; } = [];

    public List<ActionInfo> List_ActionInfo { get; } = [];

    /// <summary>The colours of the next blocks to drop in, first to last. The tutorial uses them to stage its moves.</summary>
    public List<ColorType> List_Seed { get; } = [];

    public bool m_IsSeed => List_Seed.Count > 0;

    public void SetSpawnInfo(List<D_SpawnCond> sc)
    {
        List_SpawnInfo.Clear();
        foreach (var rule in sc)
        {
            var info = new SpawnInfo(rule, GetCheckBlockCount(rule.b));
            List_SpawnInfo.Add(info);
            foreach (int cell in rule.ci)
                List_Cell[cell].List_Cell_SpawnInfo.Add(info);
        }
    }

    /// <summary>A new turn begins.</summary>
    public void SpawnInterval_Plus()
    {
        foreach (var info in List_SpawnInfo)
            (info.SpawnInterval, info.SpawnCount) = (info.SpawnCount > 0 ? 1 : info.SpawnInterval + 1, 0);
    }

    public void SetActionInfo(List<D_ActionCond> ac)
    {
        List_ActionInfo.Clear();
        List_ActionInfo.AddRange(ac.Select(rule => new ActionInfo(rule,
            rule.p == PanelType.BearSpawn ? GetCheckBlockCount(BlockType.Bear) : GetCheckPanelCount(rule.p))));
    }
}
