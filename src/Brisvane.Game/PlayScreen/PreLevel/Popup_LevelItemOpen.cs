/*
 * Shows one unlocked item with confetti and, when the opener asks for it, hands over to the
 * booster popup. SetInfo has to follow the opening, since Build leaves the name empty and the flag
 * starts as false. The take button goes through Popup_Close, which gives Close to Leave as the
 * step that opens the next popup.
 */
namespace Brisvane.Game.PlayScreen;

/// <summary>Presents a booster or an item that has just been unlocked. Whoever opens it has granted the first one.</summary>
public sealed class Popup_LevelItemOpen : Popup
{
    private ItemShowcase m_Item = null!;
    private KX_Text m_ItemName = null!;
    private Fanfare m_Fanfare = null!;
    private bool IsNextLevel;

    /// <param name="nextlevel">The booster popup follows.</param>
    public void SetInfo(TableItemType type, bool nextlevel)
    {
        IsNextLevel = nextlevel;
        // Any other type leaves the showcase and the name untouched, and only the confetti plays.
        if (type.IsBooster() || type.IsCashItem())
            m_ItemName.SetTableText(m_Item.Show(type, count: 1).Name);
        m_Fanfare.Confetti(m_Item.Node.Position);
    }

    public override void Popup_Close() => Leave(Close, click: false);

    protected override void Close()
    {
        if (IsNextLevel)
            Popup_LevelBooster.Show();
    }

    protected override void Build(Node root)
    {
        var sheet = AddFrame(TextId.ItemUnlocked, height: 760, y: -90).WithFox(Fox.Cheer).Node;
        m_Item = sheet.AddChild(new ItemShowcase(), 0, 80);
        m_ItemName = sheet.AddText("", TextStyles.Heading with { Size = 44, Fill = Theme.Berry }, 0, 232, 500);
        sheet.AddButton(Hue.Green, TextId.ItemTake, Popup_Close, y: -258);
        m_Fanfare = Node.AddChild(new Fanfare());
    }
}
