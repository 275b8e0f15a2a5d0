/*
 * Welcomes a new subscriber with a dancing fox and confetti. The OK button closes the popup, and
 * Close passes on to UIRoom.VIP_Pay, which follows with the daily gift.
 */
namespace Brisvane.Game.Lobby;

/// <summary>Welcomes a new VIP, and leads on to the day's gift if that is still due.</summary>
public sealed class Popup_RoomVIP_Purchase : Popup
{
    private Fanfare m_Fanfare = null!;

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        // Thrown in Init and not in Build, so that each opening has its own confetti.
        m_Fanfare.Confetti(Node.Position);
    }

    public void Btn_BuyOk() => Popup_Close();

    protected override void Close() => UIRoom.Instance.VIP_Pay();

    protected override void Build(Node root)
    {
        var frame = AddFrame(TextId.VIPWelcome, height: 740, y: -70).WithFox(Fox.Dance).Node;
        frame.AddRays(0, 110, 440);
        frame.AddPicture("product_vip", 0, 115, 300).Node.Bob(5);
        frame.AddText(TextId.VIPWelcomeText, TextStyles.Body, 0, -104, 520, 120);
        frame.AddButton(Hue.Green, TextId.Ok, Btn_BuyOk, y: -244);
        m_Fanfare = root.AddChild(new Fanfare());
    }
}
