namespace Brisvane.Game.Services;

/// <summary>A tip acted out in the advert area of a popup.</summary>
public sealed class RectangleAdvert(FacilityRequests requests, AdvertCallbacks callbacks, Func<PlayTip> nextTip)
    : PlacedAdvert(requests, callbacks, nextTip)
{
    public const float Width = 450, Height = 375;

    protected override float SecondsPerTip => 15;

    // In front of the popup that asked for it, and behind any that opens later.
    protected override int Depth => (UIPopup.Instance.m_TopPopup?.Depth ?? UIDepth.LoosePopup) + UIDepth.PopupStep / 2;

    public override void SetPosition(int dp) =>
        Node.Y = SafeArea.F_DpToGame(dp + GameDefine.MRecAd_DP_Height_Half - SafeArea.F_PixelToDP(Screen.Height) / 2);

    protected override Collider Build(Node page, PlayTip tip)
    {
        page.AddPlate("mission_board", 0, 0, Width, Height);
        page.AddText(tip.Title, TextStyles.Heading with { Size = 32, Fill = Theme.Berry }, 0, 146, 380);
        page.AddChild(new TipBoard(tip), 54, 16).Node.SetScale(.5f);
        page.AddText(tip.Text, TextStyles.Body.Sized(22), 0, -124, 390, 56);
        page.AddPicture("fox_cheer", -148, -8, 156);
        page.Alpha = 0;
        page.FadeTo(1, .2f);
        return page.Add(new Collider(Width, Height));
    }
}
