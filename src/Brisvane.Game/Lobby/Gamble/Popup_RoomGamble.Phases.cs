/*
 * Turns the state of a draw into visible nodes, sounds and motion, with SetGambleState as the
 * single switch between phases. A paid draw starts Co_Item_Make_Effect, which steps through
 * Progress, Complete and Complete2 a second apart and then leaves the prize waiting. Collecting it
 * sets Get, whose routine flies the reward and returns to Stanby. m_ApplyItem has to be set before
 * Complete, because RaisePrize and the flight both read it.
 */
namespace Brisvane.Game.Lobby;

// What each phase of a draw looks like.
public sealed partial class Popup_RoomGamble
{
    private const float PrizeScale = 1.5f;

    public void SetGambleState(GambleState state)
    {
        m_GambleState = state;
        m_Btn_Quit.Active = m_Btn_Make_Root.Active = m_MagicCircle_Stanby.Active = state == GambleState.Stanby;
        m_MagicCircle_Progress.Active = state != GambleState.Stanby;
        m_Suspense.Active = state == GambleState.Progress;
        // Relies on the order of the enum: Complete, Complete2 and Get all pass, so the circle
        // stays while the reward flies, although m_Make_Root is already hidden in Get.
        m_MagicCircle_Complete.Active = state >= GambleState.Complete;
        m_Make_Root.Active = state is GambleState.Complete or GambleState.Complete2;
        m_Make_Item_Bubble.Node.Active = state == GambleState.Complete;
        m_Btn_Get.Active = m_Make_Item_Effect.Active = state == GambleState.Complete2;
        switch (state)
        {
            case GambleState.Stanby:
                m_Shelf.Restock();
                m_Box.Play(0, MysteryBox.Idle, overrideMix: false);
                ShowPrices();
                break;
            case GambleState.Progress:
                Sound.EFS_Play(EFS_UI.Gamble_Start);
                m_Box.Play(0, MysteryBox.Rattle);
                m_Shelf.Tease();
                break;
            case GambleState.Complete:
                Sound.EFS_Play(EFS_UI.Gamble_Result);
                m_Box.Play(0, MysteryBox.Open);
                RaisePrize();
                break;
            case GambleState.Complete2:
                m_Fanfare.Confetti(m_Make_Root.Position);
                break;
            case GambleState.Get:
                StartRoutine(Co_GetComplete());
                break;
        }
    }

    private void ShowPrices()
    {
        var price = Price.OfGamble();
        m_Btn_Make_Gold.SetPrice(price.Gold);
        // The comparison is strict, so 100 gold against a price of 100 still gives green. The
        // colour does not decide the payment; TryPay does that in ApplyItemMake.
        m_Btn_Make_Gold.Hue = Save.Data.GetGold() < price.Gold ? Hue.Grey : Hue.Green;
        m_Btn_Make_Dia.Hue = Save.Data.GetDia() < price.Dia ? Hue.Grey : Hue.Blue;
        if (price.Dia == 0)
            m_Btn_Make_Dia.Caption.SetTableText(TextId.GambleFree);
        else
            m_Btn_Make_Dia.SetPrice(price.Dia);
        ShowBalances();
    }

    private void ShowBalances()
    {
        if (!IsShow)
            return;
        UI_Popup.CommonUIShow(CommonUIType.Gold, this);
        UI_Popup.CommonUIShow(CommonUIType.Dia, this);
    }

    private void RaisePrize()
    {
        var kind = m_ApplyItem.itemtype;
        m_Make_Item.Show(kind.IsStock() ? RewardArt.Of(kind) : "icon_gamble", Formats.Times(m_ApplyItem.count));
        m_Make_Item_Bubble.Show(kind == TableItemType.Dia || kind.IsBooster() ? "gb_bubble_p" : "gb_bubble_y");
        m_Make_Root.KillTweens();
        // Take gives a world position, so the prize starts from its own place on the shelf. It
        // also ends the teasing light.
        m_Make_Root.Position = m_Shelf.Take(kind);
        m_Make_Root.SetScale(kind >= TableItemType.Booster_Rocket ? .8f : 1);
        m_Make_Root.MoveLocalTo(new(0, -150, 0), .5f);
        m_Make_Root.ScaleTo(PrizeScale, .5f);
        m_Fanfare.Sparkle(m_Make_Root.Position);
    }

    private IEnumerable<Wait> Co_Item_Make_Effect()
    {
        SetGambleState(GambleState.Progress);
        yield return Wait.Seconds(1);
        SetGambleState(GambleState.Complete);
        yield return Wait.Seconds(1);
        SetGambleState(GambleState.Complete2);
    }

    private IEnumerable<Wait> Co_GetComplete()
    {
        this.FlyReward(m_ApplyItem.itemtype, m_ApplyItem.count, m_Make_Root.Position, (int)(PrizeSize * PrizeScale));
        yield return Wait.Frame;
        yield return RewardFlights.Landed;
        yield return Wait.Seconds(.25f);
        // Has to come before Stanby, whose ShowPrices brings the gold and gem counters up again;
        // in the other order they would end up hidden.
        UI_Popup.CommonUIHideAll();
        SetGambleState(GambleState.Stanby);
    }
}
