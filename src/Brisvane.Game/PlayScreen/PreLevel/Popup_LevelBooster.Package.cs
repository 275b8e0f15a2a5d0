namespace Brisvane.Game.PlayScreen;

// A hard level now and then offers its package: for certain on the first hard level, and at most once an hour.
public sealed partial class Popup_LevelBooster
{
    private const int FirstHardLevel = 35;
    private const int PackagePercent = 25;
    private const double PackageRestSeconds = 3600;

    /// <summary>The offer is about to be decided, and the buttons wait for it.</summary>
    private bool isPackHardLevel;
    private bool isFirstOpen_PHL = true;
    private double m_PackageShowTime = double.NegativeInfinity;

    private void OfferHardLevelPackage()
    {
        isPackHardLevel = Play_Mgr.m_HardLevel && Time.Now - m_PackageShowTime > PackageRestSeconds;
        if (isPackHardLevel)
            StartRoutine(Co_PackHardLevelOpen());
    }

    private IEnumerable<Wait> Co_PackHardLevelOpen()
    {
        yield return Wait.Frame;
        isPackHardLevel = false;
        if (isFirstOpen_PHL && Save.Data.GetCurrentLevel() == FirstHardLevel)
            isFirstOpen_PHL = false;
        else if (Chance.Rules.Range(0, 100) >= PackagePercent)
            yield break;
        m_PackageShowTime = Time.Now;
        UI_Popup.PopupShow(PopupType.PackageHardLevel, PopupInType.In_Center, PopupOutType.None);
    }
}
