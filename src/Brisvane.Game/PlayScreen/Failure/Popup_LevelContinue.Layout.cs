/*
 * Lays out the popup that offers to continue a lost level, and fits it to the cause. Build makes
 * the sheet once, with the prize, missions, prices and advert button. ShowCause then fills in
 * title, picture and offer, and ShowAdvertOffer sets the button's look and the sheet's height.
 */
namespace Brisvane.Game.PlayScreen;

public partial class Popup_LevelContinue
{
    /// <summary>
    /// The height given up when the button is hidden: its own 96 and 8 more.
    /// </summary>
    private const float AdvertRow = 104;

    private Sprite m_Prize = null!;
    private KX_Text m_Offer = null!;
    private MissionRow m_Missions = null!;
    private PriceButtons m_Prices = null!;
    private KitButton m_Btn_Ads = null!;

    protected override void Build(Node root)
    {
        var sheet = AddEndFrame(TextId.OutOfMoves, height: 770, Fox.Talk);
        sheet.AddRays(-166, 200, 260);
        m_Prize = sheet.AddPicture(null, -166, 200, 150);
        m_Prize.Node.Sway(5);
        // Uses the same constant as the offer's text in ShowCause, so that the two numbers agree.
        sheet.AddText("+" + MissionManager.ContinueMoves.ToText(), TextStyles.Prize.Sized(72), -118, 160);
        m_Offer = sheet.AddText("", TextStyles.Body.Sized(34), 104, 194, 310, 130);

        sheet.AddDivider(96, TextId.StillMissing);
        m_Missions = sheet.AddWell(0, 20, 520, 112).AddChild(new MissionRow(86));
        m_Prices = sheet.AddChild(new PriceButtons(Btn_Continue_Gold, Btn_Continue_Dia), 0, -112);
        m_Btn_Ads = sheet.AddAdvertButton(TextId.ContinueFree, Btn_Continue_Ads, y: -268, width: 400, height: 96);
        // Without adverts the day's free continue is simply given.
        if (!HasAdvert)
            m_Btn_Ads.WithIcon("icon_gift");
    }

    private void ShowCause(ContinueType cause)
    {
        // Every cause but the time bomb is presented as running out of moves.
        bool bomb = cause == ContinueType.TimeBomb;
        m_Frame.Title.SetTableText(bomb ? TextId.OutOfTime : TextId.OutOfMoves);
        m_Prize.Show(bomb ? "icon_clock" : "icon_moves");
        m_Offer.SetTableText(bomb ? TextId.ContinueTimeBombLine : TextId.ContinueMovesLine, MissionManager.ContinueMoves);
    }

    // Once it is spent, the plain popup drops the offer and the one with an advert greys it.
    private void ShowAdvertOffer(bool unspent)
    {
        m_Btn_Ads.Greyed = !unspent;
        m_Btn_Ads.Caption.SetTableText(unspent ? TextId.ContinueFree : TextId.ContinueTomorrow);
        m_Btn_Ads.Node.Active = unspent || HasAdvert;
        // Called in both cases, with 0 while the button is visible, so the height is set on each
        // call.
        Shorten(m_Btn_Ads.Node.Active ? 0 : AdvertRow);
    }
}
