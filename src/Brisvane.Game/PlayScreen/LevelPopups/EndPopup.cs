namespace Brisvane.Game.PlayScreen;

/// <summary>A popup at the end of a level. Each comes plain, with the fox on its frame, and with an advert under the frame.</summary>
public abstract class EndPopup : LevelPopup
{
    private const float AdvertY = -436;
    private const float AdvertGap = 10;
    private const float UnderTheFox = -100;

    private Node? m_Ads_MRecBG;

    protected virtual bool HasAdvert => false;

    public void ShowAd() => SetPopupAd(true, m_Ads_MRecBG!);

    public void HideAd()
    {
        if (isShowAd)
            SetPopupAd(false, 0);
    }

    /// <summary>However the popup goes, its advert goes with it.</summary>
    protected override void OnDisable() => HideAd();

    /// <summary>Adds the frame, and returns it as the parent of the content.</summary>
    protected Node AddEndFrame(int title, float height, int mood)
    {
        m_Frame = AddFrame(title, height);
        if (HasAdvert)
            AddAdvertPlace();
        else
            m_Frame.WithFox(mood);
        Shorten(0);
        return m_Frame.Node;
    }

    /// <summary>Takes the room of a row that is not shown off the frame's foot.</summary>
    protected void Shorten(float by)
    {
        m_Frame.Shorten(by);
        m_Frame.Node.Y = HasAdvert ? AdvertY + RectangleAdvert.Height / 2 + AdvertGap - m_Frame.Foot : UnderTheFox - by / 2;
    }

    // What shows until the advert has loaded, or when it cannot.
    private void AddAdvertPlace()
    {
        m_Ads_MRecBG = Body.AddPlate("mission_board", 0, AdvertY, RectangleAdvert.Width, RectangleAdvert.Height).Node;
        m_Ads_MRecBG.AddPicture("logo", size: 340);
    }
}
