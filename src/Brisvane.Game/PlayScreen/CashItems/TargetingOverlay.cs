/*
 * Forms the base of the popups that ask for a cell on the board. Init raises the main camera above
 * the interface and shows the dimmer, and Close undoes both. Popup_Close is the way out for a
 * cancel and calls the subclass's Cancel first; Popup_Close_Action is the way out for a chosen
 * cell and does not. A subclass fills the card through Describe, and if it overrides Close it must
 * call the base.
 */
namespace Brisvane.Game.PlayScreen;

/// <summary>Darkens all but the board while the player chooses a cell, and says on a card what will happen there.</summary>
public abstract class TargetingOverlay : Popup
{
    private Dimmer dimmer = null!;
    private Node card = null!, m_Btn_Exit = null!;
    private Sprite m_ItemSprite = null!;
    private KX_Text m_ItemName = null!, m_ItemInfo = null!;

    public static void SetMainCameraDepth(bool top) =>
        Play_Mgr.m_MainCamera.Depth = top ? PlayManager.AboveInterface : PlayManager.BehindInterface;

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        SetMainCameraDepth(top: true);
        dimmer.Shown = true;
        Place();
        card.PopIn(.2f);
    }

    /// <summary>The player has thought better of it.</summary>
    public override void Popup_Close()
    {
        // Without this, a repeated call would run Cancel again, which for an item resets the
        // choice and the touch state.
        if (!IsShow)
            return;
        Cancel();
        Popup_Close_Action();
    }

    /// <summary>The player has chosen a cell.</summary>
    public void Popup_Close_Action() => Leave(Close, click: false);

    /// <summary>
    /// The card and exit button copy the positions of other nodes, so they are placed again when
    /// the layout has changed.
    /// </summary>
    public override void Popup_Resolution_Late() => Place();

    protected abstract void Cancel();

    protected override void Close()
    {
        SetMainCameraDepth(top: false);
        dimmer.Shown = false;
    }

    protected void Describe(string picture, int name, int info)
    {
        m_ItemSprite.Show(picture);
        m_ItemName.SetTableText(name);
        m_ItemInfo.SetTableText(info);
    }

    protected override void Build(Node root)
    {
        dimmer = root.Add(new Dimmer());
        card = root.AddPlate("mission_board", 0, 0, 690, 204).Node;
        card.AddRays(-238, 2, 230);
        m_ItemSprite = card.AddPicture(null, -238, 2, 140);
        m_ItemSprite.Node.Bob(4);
        m_ItemName = card.AddText("", TextStyles.On(Hue.Berry, 44), 76, 46, 450);
        m_ItemInfo = card.AddText("", TextStyles.Body.Sized(28), 76, -26, 460, 84);
        m_Btn_Exit = root.AddCloseButton(Popup_Close, 0, 0).Node;
        m_Btn_Exit.SetScale(1.15f);
    }

    private void Place()
    {
        (card.Position, m_Btn_Exit.Position) = (UI_Play.m_GameArea_Start.Position, UI_Play.m_Setting.Position);
        // The offsets start from positions that were just copied, so repeated calls do not add up.
        card.Y += 126;
        m_Btn_Exit.Y -= 4;
    }
}
