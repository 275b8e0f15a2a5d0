/*
 * Confirms the purchase with confetti and, on closing, refreshes the lobby and passes the news to
 * the pass popup.
 */
namespace Brisvane.Game.Lobby;

/// <summary>Says that the premium pass has been bought. When it closes, the pass opens its premium locks.</summary>
public sealed class Popup_RoomPass_Purchase : Popup
{
    private Fanfare m_Fanfare = null!;

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        Sound.EFS_Play(EFS_UI.SeasonPass_Get2);
        m_Fanfare.Confetti(Node.Position);
    }

    protected override void Close()
    {
        UIRoom.Instance.m_Room_Shop.Init();
        UIRoom.Instance.Money_Update(false);
        UIRoom.Instance.Icon_Update();
        var pass = UI_Popup.GetPopup<Popup_RoomPass>(PopupType.RoomPass);
        // Set before the check below, so that a pass that is not showing plays the opening on its
        // next Init.
        pass.m_PremiumLock_OpenEffect = true;
        if (!UI_Popup.PopupCheckShow(PopupType.RoomPass))
            return;
        // The offer underneath is closed first, then the open pass drops its activate button and
        // starts the opening, which clears the flag again.
        UI_Popup[PopupType.RoomPass_Buy].Popup_Close();
        pass.SetTab(true);
        pass.PremiumLock_Open();
    }

    protected override void Build(Node root)
    {
        AddFrame(TextId.PassBought, height: 720, y: -70).WithFox(Fox.Dance);
        root.AddRays(0, 50, 420);
        root.AddPicture("icon_ticket", 0, 50, 250).Node.Sway(4).Add(new UIShine_N { loopDelay = 1.5f });
        root.AddText(TextId.PassBoughtText, TextStyles.Body, 0, -140, 520, 120);
        root.AddButton(Hue.Green, TextId.Ok, Popup_Close, y: -296);
        m_Fanfare = root.AddChild(new Fanfare());
    }
}
