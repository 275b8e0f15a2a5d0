/*
 * Draws the clickable square of an item or group and gives the grid positions that palette pages
 * use. Light changes the background picture, which exists only after Awake.
 */
namespace Brisvane.Game.Editor;

/// <summary>The square of an item or a group.</summary>
public sealed class PaletteTile(Action clicked) : Button(GameDefine.Comp_Size, GameDefine.Comp_Size, clicked)
{
    public const int Columns = 9, Rows = 4;

    private Sprite back = null!;

    public PieceIcon m_Sprite { get; private set; } = null!;

    /// <summary>
    /// Column 4 is the centre, since 9 / 2 gives 4, and rows run downwards from 1: column 0 of row
    /// 3 lies at (-4, -2) times Comp_Size.
    /// </summary>
    public static Vector3 PlaceOf(int column, int row) => new Vector3(column - Columns / 2, 1 - row, 0) * GameDefine.Comp_Size;

    public void Light(bool on) => back.Show(on ? "slot_selected" : "editor_tile");

    protected override void Awake()
    {
        base.Awake();
        HoverScale = 1.08f;
        back = Node.AddPicture("editor_tile", 0, 0, GameDefine.Comp_Size);
        m_Sprite = Node.AddChild(new PieceIcon(size: 54), y: 1);
    }
}
