namespace Brisvane.Game.Lobby;

/// <summary>A string of bunting with four levels hanging from it.</summary>
public sealed class LevelRow : Component
{
    public const int Length = 4;
    public const float Height = 204;

    /// <summary>The width of one swag of the string's picture.</summary>
    private const float Spacing = 170;

    private int? shown;

    public List<LevelItem> Items { get; } = [];

    public static float XOf(int column) => Kit.Spread(column, Length, Spacing);

    public static float YOf(int row) => -(row + .5f) * Height;

    /// <summary>The save has changed, so the next <see cref="Show"/> must read it again.</summary>
    public void Forget() => shown = null;

    public void Show(int row, int levelCount)
    {
        if (shown == row)
            return;

        (shown, Node.Y, Node.Active) = (row, YOf(row), row * Length < levelCount);
        var summary = GameManager.Instance.m_SummaryData;
        int current = Save.Data.GetCurrentLevel();
        for (int column = 0; column < Length; column++)
        {
            int index = row * Length + column, level = index + 1;
            var item = Items[column];
            item.Node.Active = level <= levelCount;
            if (item.Node.Active)
                item.Init(level, summary.List_Version[index], summary.List_HardLevel[index] != 0, current, Save.Data.GetLSD(level));
        }
    }

    protected override void Awake()
    {
        Node.AddChild(new Sprite("level_string") { Fit = SpriteFit.Tile }, 0, 70).FullWidth();
        for (int column = 0; column < Length; column++)
            Items.Add(Node.AddChild(new LevelItem(), XOf(column)));
    }
}
