namespace Brisvane.Game.Lobby;

// The special package is offered for one day each time the player has passed another level of the RAP table.
public sealed partial class UIRoom
{
    /// <summary>The offer runs and has not been bought.</summary>
    public bool SpecialPackTime { get; private set; }

    private static long OfferLeft => Save.Data.GetPackSpcStartTime() + Day - Now;

    public void SpecialPackage_UpdateIcon()
    {
        bool begins = OfferLeft <= 0 && RenewOffer();
        SpecialPackTime = m_Special_Icon.Node.Active = OfferLeft > 0 && Save.Data.GetIsShowPackSpc();
        SpecialPackage_Tick();
        if (begins)
            Btn_RAP();
    }

    /// <summary>Closes the offer that has run out, if any, and begins the next if it has been earned.</summary>
    private static bool RenewOffer()
    {
        var save = Save.Data;
        if (save.GetPackSpcStartTime() != 0)
        {
            save.SetPackSpcStartTime(0);
            save.SetPackSpcCheckLevel(CurrentLevel);
        }

        if (!TableDataManager.Instance.List_TD_RAP.Exists(level => save.GetPackSpcCheckLevel() < level && level <= CurrentLevel))
            return false;

        save.SetPackSpcStartTime(Now);
        save.SetIsShowPackSpc(true);
        return true;
    }

    private void SpecialPackage_Tick()
    {
        if (!SpecialPackTime)
            return;

        // A whole day would read as no time at all.
        m_SpecialPack_Time.SetGameText(Countdown(Math.Max(OfferLeft - 1, 0)));
        m_Room_Shop.m_SpecialPack_Time.SetGameText(m_SpecialPack_Time.Text);
        if (OfferLeft > 0)
            return;

        Icon_Update();
        Shop_Update();
    }
}
