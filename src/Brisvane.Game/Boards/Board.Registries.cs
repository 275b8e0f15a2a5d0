namespace Brisvane.Game.Boards;

// The obstacles that act every move register here, so that their steps need not search the board.
public partial class Board
{
    private readonly Dictionary<BlockType, List<Block>> Dic_CheckBlock = [];
    private readonly Dictionary<PanelType, List<Panel>> Dic_CheckPanel = [];
    private readonly OrderedDictionary<ColorType, List<P_Glass>> Dic_CheckGlass = [];

    public bool CheckExist_JamBottle { get; set; }

    public bool CheckExist_Stargate { get; set; }

    public bool CheckExist_Glass => Dic_CheckGlass.Count > 0;

    public void AddCheckBlock(BlockType type, Block obj) => ListOf(Dic_CheckBlock, type).Add(obj);

    public void RemoveCheckBlock(BlockType type, Block obj) => ListOf(Dic_CheckBlock, type).Remove(obj);

    public int GetCheckBlockCount(BlockType type) => GetCheckBlockList(type).Count;

    /// <summary>The live list, in the order of registration.</summary>
    public IReadOnlyList<Block> GetCheckBlockList(BlockType type) => Dic_CheckBlock.TryGetValue(type, out var blocks) ? blocks : [];

    /// <summary>A block of the kind has stood on the board since it was built. Its list stays then, even when it is empty.</summary>
    public bool HasCheckBlockList(BlockType type) => Dic_CheckBlock.ContainsKey(type);

    public void AddCheckPanel(PanelType type, Panel obj) => ListOf(Dic_CheckPanel, type).Add(obj);

    public void RemoveCheckPanel(PanelType type, Panel obj) => ListOf(Dic_CheckPanel, type).Remove(obj);

    public int GetCheckPanelCount(PanelType type) => GetCheckPanelList(type).Count;

    /// <summary>The live list, in the order of registration.</summary>
    public IReadOnlyList<Panel> GetCheckPanelList(PanelType type) => ListOf(Dic_CheckPanel, type);

    public Panel? GetCheckPanel(PanelType type, int index) => GetCheckPanelList(type).ElementAtOrDefault(index);

    public void AddCheckGlass(ColorType color, P_Glass panel) => ListOf(Dic_CheckGlass, color).Add(panel);

    public void RemoveCheckGlass(ColorType color, P_Glass panel)
    {
        if (Dic_CheckGlass.TryGetValue(color, out var glasses) && glasses.Remove(panel) && glasses.Count == 0)
            Dic_CheckGlass.Remove(color);
    }

    public bool IsCheckGlass(ColorType color) => Dic_CheckGlass.ContainsKey(color);

    /// <summary>The first colour that some glass still needs, or N.</summary>
    public ColorType GetColorCheckGlass() =>
        Dic_CheckGlass.Where(entry => entry.Value.Exists(glass => glass.m_Stack >= 1))
            .Select(entry => entry.Key).FirstOrDefault(ColorType.N);

    public void SortChekGlass()
    {
        foreach (var glasses in Dic_CheckGlass.Values)
            glasses.Sort((a, b) => a.m_GlassOrder - b.m_GlassOrder);
    }

    /// <summary>Pours a burst block into the first uncovered glass of its colour that has room.</summary>
    public void GlassFill(ColorType color, Block block)
    {
        if (Dic_CheckGlass.TryGetValue(color, out var glasses))
            glasses.Find(static glass => glass.m_Stack > 0 && glass.m_Cell.TopPanel == glass)?.Fill(block);
    }

    private void ClearRegistries()
    {
        Dic_CheckBlock.Clear();
        Dic_CheckPanel.Clear();
        Dic_CheckGlass.Clear();
    }

    private static List<T> ListOf<TKey, T>(IDictionary<TKey, List<T>> registry, TKey key) =>
        registry.TryGetValue(key, out var list) ? list : registry[key] = [];
}
