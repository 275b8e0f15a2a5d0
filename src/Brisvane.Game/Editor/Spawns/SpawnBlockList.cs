namespace Brisvane.Game.Editor;

/// <summary>One spawn cell's row: its number, and an icon for every kind of block.</summary>
public sealed class SpawnBlockList : Component
{
    public const float Width = 620, Height = 52;

    private const float IconsLeft = -Width / 2 + 64;

    private KX_Text Cell_Num = null!;

    public List<SpawnBlock> List_SB { get; } = [];

    public void Init(int board, int cell)
    {
        Cell_Num.SetGameText(cell);
        List_SB.ForEach(icon => icon.Init(board, cell));
    }

    /// <summary>Shows the variants of one type, and after them whatever else the cell drops.</summary>
    public void Offer(BlockType type)
    {
        List_SB.ForEach(icon => icon.Node.Active = icon.Kind.Type == type || icon.m_Select);
        List<SpawnBlock> shown = [.. List_SB.Where(icon => icon.Node.Active).OrderBy(icon => icon.Kind.Type != type)];
        float step = Math.Min(Height, (Width / 2 - IconsLeft) / shown.Count);
        foreach (var (place, icon) in shown.Index())
        {
            icon.Node.X = IconsLeft + (place + .5f) * step;
            icon.Node.SetScale(step / Height);
        }
    }

    protected override void Awake()
    {
        Cell_Num = Node.AddPicture("round_teal", -Width / 2 + 30, 0, 48).Node.AddText("", TextStyles.Count.Sized(24), 0, 1);
        List_SB.AddRange(BlockKind.Types.SelectMany(BlockKind.Variants)
            .Select(kind => Node.AddChild(new SpawnBlock(kind)).WithTip(kind.Title)));
    }
}
