namespace Brisvane.Game.Lobby;

/// <summary>A round button of the home page, with its name below and a badge for how many goes are left today.</summary>
public sealed class FeatureIcon(Hue hue, string picture, int caption, Action clicked) : Button(Room), IExtent, ILanguageAware
{
    public const float Width = 124;
    public const float CaptionY = -50;

    private const float PillHeight = 34, SecondLine = 14, SmallestOnOneLine = 17;

    private static readonly Rect Room = new(new(-Width / 2, -68), new(Width / 2, 54));

    private KX_Text? name;

    public Sprite Picture { get; private set; } = null!;

    public Badge Badge { get; private set; } = null!;

    Rect IExtent.Extent => Room;

    /// <summary>Shows the icon from a level on, as long as there is a go left.</summary>
    public void ShowLeft(int openLevel, int left)
    {
        Node.Active = Save.Data.GetCurrentLevel() >= openLevel && left > 0;
        Badge.Show(left);
    }

    /// <summary>A countdown below the name. It hangs out of the icon's room, so it suits the last of a column.</summary>
    public KX_Text AddClock() => Node.AddPill(0, CaptionY - 32, Width - 8, 33, berry: true);

    void ILanguageAware.ApplyLanguage() => FitCaption();

    protected override void OnEnable()
    {
        base.OnEnable();
        FitCaption();
    }

    protected override void Awake()
    {
        base.Awake();
        Node.Name = picture;
        Clicked += clicked;
        Node.AddPicture(hue.Picture("round"), size: 108);
        Picture = Node.AddPicture(picture, 0, 4, 82);
        Picture.Node.Sway(3, 3.2f, Chance.Looks.Range(0f, 1f));
        if (caption != KX_Text.NoText)
            AddCaption();
        Badge = Node.AddBadge(38, 36, 38);
        Badge.Show(0);
    }

    private void AddCaption()
    {
        name = Node.AddPill(0, CaptionY, Width, PillHeight);
        (name.Style, name.Size) = (name.Style with { LineHeight = .92f }, new(Width - 14, 34));
        name.SetTableText(caption);
        FitCaption();
    }

    // A name that would be too small on one line takes two, on a pill that grows upwards to hold them.
    private void FitCaption()
    {
        if (name?.Node.Parent is not { } pill)
            return;
        name.KX_Text_Update();
        name.Wrap = false;
        name.Wrap = name.Typeset.FontSize < SmallestOnOneLine;
        float extra = name.Typeset.Size.Y > name.Typeset.FontSize * 1.5f ? SecondLine : 0;
        (pill.Get<Sprite>()!.Height, pill.Y) = (PillHeight + extra, CaptionY + extra / 2);
    }
}
