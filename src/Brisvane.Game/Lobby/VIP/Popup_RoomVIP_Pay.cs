/*
 * Gives out the daily gift at the press of one button. Btn_OK grants the contents, clears the
 * day's flag and saves, while RewardEffectShow merely plays the flights and then has Co_Close shut
 * the popup. Closing early therefore cuts the show short but loses nothing that was granted.
 */
namespace Brisvane.Game.Lobby;

/// <summary>Hands a VIP the day's gift. Closed without taking it, the gift stays due.</summary>
public sealed class Popup_RoomVIP_Pay : Popup
{
    /// <summary>How far the gold and gem counters run up.</summary>
    private const int FlownAmount = 100;

    private KitButton m_Btn_OK = null!;
    private Node m_Reward_StartPos = null!;

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        // Btn_OK hides the button, so each opening has to bring it back.
        m_Btn_OK.Node.Active = true;
    }

    public void Btn_OK()
    {
        Click();
        Save.Data.SetRemoveAds(true);
        foreach (var (kind, count) in VIPGift.Contents)
            Rewards.Grant(kind, count);
        // Marks the day's gift as taken, in the same call as the grants and before the save is
        // written.
        Save.Data.SetIsVIPDay(false);
        // Hidden at once, so that the gift cannot be collected again while the rewards fly.
        m_Btn_OK.Node.Active = false;
        StartRoutine(RewardEffectShow());
        SecurityPlayerPrefs.Save();
    }

    public override void Popup_Close()
    {
        // The exit gives the bag back, so nothing more may set out for it.
        StopRoutines();
        base.Popup_Close();
    }

    protected override void Build(Node root)
    {
        AddFrame(TextId.VIPGiftTitle, height: 960);
        root.AddRays(0, 235, 420);
        root.AddPicture("product_vip", 0, 240, 280).Node.Bob(5);
        root.AddText(TextId.VIPGiftText, TextStyles.Body, 0, 62, 520, 80);
        m_Reward_StartPos = root.AddWell(0, -126, 530, 280);
        VIPGift.AddTo(m_Reward_StartPos, columns: 3, new(160, 128), 104);
        m_Btn_OK = root.AddButton(Hue.Green, TextId.LobbyCollect, Btn_OK, y: -354);
    }

    /// <summary>
    /// Sends gold and gems off together and then one of each cash item, .2 s apart. The amounts are
    /// for show and do not come from VIPGift.Contents.
    /// </summary>
    private IEnumerable<Wait> RewardEffectShow()
    {
        var start = m_Reward_StartPos.Position;
        this.FlyReward(TableItemType.Gold, FlownAmount, start);
        this.FlyReward(TableItemType.Dia, FlownAmount, start);
        // Walks the enum from hammer to rainbow, so a member put between them would fly too.
        for (var kind = TableItemType.CashItem_Hammer; kind <= TableItemType.CashItem_Rainbow; kind++)
        {
            this.FlyReward(kind, 1, start);
            yield return Wait.Seconds(.2f);
        }
        // Started after the last flight has set out, so that the wait for landing covers them all.
        StartRoutine(Co_Close());
    }

    private IEnumerable<Wait> Co_Close()
    {
        yield return RewardFlights.Landed;
        yield return Wait.Seconds(.5f);
        Popup_Close();
    }
}
