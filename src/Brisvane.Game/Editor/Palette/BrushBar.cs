/*
 * Shows the selected item's picture, title and hint, worded for painting or for erasing. Show sets
 * them all, and the strike's Active flag also serves as the record of which mode was last shown.
 */
namespace Brisvane.Game.Editor;

/// <summary>Shows the selected item and what a press on the board will do with it.</summary>
public sealed class BrushBar : Component
{
    private const float IconX = -306, TextX = -260, TextWidth = 474;

    private Comp item = null!;
    private PieceIcon icon = null!;
    private Node strike = null!;
    private KX_Text title = null!;
    private KX_Text hint = null!;

    public void Show(Comp selected)
    {
        (item, strike.Active) = (selected, LevelCell.IsErasing);
        icon.Show(item.Look);
        title.SetTableText(strike.Active ? TextId.EditorErasing : TextId.EditorPainting, item.Title);
        // The with expression changes a copy, so other texts that use the same style keep their
        // colour.
        title.Style = title.Style with { Fill = strike.Active ? Theme.Berry : Theme.Wood };
        hint.SetTableText(strike.Active ? TextId.EditorHintErase : item.Hint);
    }

    protected override void Awake()
    {
        Node.Add(new Sprite("card", EditorLayout.Width, 94) { UnitScale = .7f });
        Node.AddPicture("slot", IconX, 0, 80);
        icon = Node.AddChild(new PieceIcon(size: 56), IconX, 1);
        strike = Node.AddPicture("glyph_off", IconX, 1, 72).Node;
        title = Node.AddCaption(KX_Text.NoText, TextX, 27, TextWidth);
        hint = Node.AddText("", EditorKit.Note.Sized(18), TextX, -11, TextWidth, 54).AlignLeft();
    }

    protected override void Update()
    {
        // Control can go down or up without a new selection, so the mode is compared at each
        // update and the texts are set again only when it differs.
        if (strike.Active != LevelCell.IsErasing)
            Show(item);
    }
}
