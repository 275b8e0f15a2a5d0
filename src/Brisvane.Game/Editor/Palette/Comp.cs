/*
 * Holds what a palette item shows and where it lies, and leaves painting and erasing to its
 * subclasses. A click on the tile runs OnClick, which selects the item and then has its group, if
 * any, close and take over the picture.
 */
namespace Brisvane.Game.Editor;

public enum CompType { Block = 0, Panel = 1, Dir = 2, Etc = 3 }

/// <summary>An item of the palette: something to paint with.</summary>
public abstract class Comp(CompType type, string title, int hint, PieceLook look) : Component
{
    public CompType m_CompType { get; } = type;

    public string Title { get; } = title;

    /// <summary>The text that says what the item is for, or how it is painted.</summary>
    public int Hint { get; init; } = hint;

    public PieceLook Look { get; } = look;

    public int m_UI_X { get; set; }

    public int m_UI_Y { get; set; }

    public CompGroup? m_CompGroup { get; private set; }

    public PaletteTile Tile { get; private set; } = null!;

    public abstract void Paint(LevelCell cell);

    public abstract void Erase(LevelCell cell);

    public void CompPostion() => Node.LocalPosition = PaletteTile.PlaceOf(m_UI_X, m_UI_Y);

    public void SetCompGroup(CompGroup group) => m_CompGroup = group;

    public void OnClick()
    {
        CompManager.Instance.SetSelectComp(this);
        m_CompGroup?.SelectComp(Look);
    }

    protected override void Awake()
    {
        Tile = Node.AddChild(new PaletteTile(OnClick)).WithTip(Title);
        Tile.m_Sprite.Show(Look);
    }

    /// <summary>
    /// The grid coordinates must be set before the item is enabled; after a later change,
    /// CompPostion has to be called again.
    /// </summary>
    protected override void OnEnable() => CompPostion();
}
