/*
 * Maps each popup type to a factory for its class, so that UIPopup can build popups by type
 * without knowing the classes. UIPopup's indexer looks among the popups it has already built and
 * calls Make only when the type is not there. Makers is the one source for all three members, so a
 * new popup type needs a line in it before it can be shown.
 */
namespace Brisvane.Game.UI;

/// <summary>Which class each popup type is: a line each, in the order of the types.</summary>
public static class PopupCatalog
{
    /// <summary>
    /// The values are factories, so filling the table constructs no popup. The class cannot be
    /// worked out from the type's name: LevelBoosterLuchy makes Popup_LevelBoosterLucky, and
    /// LevelBoosterBuy makes Popup_BoosterBuy. Lookup goes by key, so the order of the lines does
    /// not matter to it, but a second line for the same type would silently replace the first.
    /// NO_BG_Start and NO_BG_End have no line, as they only mark a range.
    /// </summary>
    private static readonly Dictionary<PopupType, Func<Popup>> Makers = new()
    {
        // Around a level
        [PopupType.LevelBooster] = () => new Popup_LevelBooster(),
        [PopupType.LevelStart] = () => new Popup_LevelStart(),
        [PopupType.LevelClearScene] = () => new Popup_LevelClearScene(),
        [PopupType.LevelSuccess] = () => new Popup_LevelSuccess(),
        [PopupType.LevelSuccess_Ads] = () => new Popup_LevelSuccess_Ads(),
        [PopupType.LevelContinue] = () => new Popup_LevelContinue(),
        [PopupType.LevelContinue_Ads] = () => new Popup_LevelContinue_Ads(),
        [PopupType.LevelFail] = () => new Popup_LevelFail(),
        [PopupType.LevelFail_Ads] = () => new Popup_LevelFail_Ads(),
        [PopupType.LevelPause] = () => new Popup_LevelPause(),
        [PopupType.LevelExit] = () => new Popup_LevelExit(),
        [PopupType.LevelBoosterHelp] = () => new Popup_LevelBoosterHelp(),
        [PopupType.LevelBoosterLuchy] = () => new Popup_LevelBoosterLucky(),
        [PopupType.LevelItemOpen] = () => new Popup_LevelItemOpen(),
        [PopupType.LevelBoosterBuy] = () => new Popup_BoosterBuy(),
        [PopupType.LevelCashItemBuy] = () => new Popup_CashItemBuy(),
        [PopupType.LevelShop] = () => new Popup_LevelShop(),

        // Over the board
        [PopupType.Level5Move] = () => new Popup_Level5Move(),
        [PopupType.ActionCashItem] = () => new Popup_ActionCashItem(),
        [PopupType.ActionFacMan] = () => new Popup_ActionFacMan(),

        // The lobby
        [PopupType.RoomGamble] = () => new Popup_RoomGamble(),
        [PopupType.RoomDaily] = () => new Popup_RoomDaily(),
        [PopupType.RoomFreeGold] = () => new Popup_RoomFreeGold(),
        [PopupType.RoomQuest] = () => new Popup_RoomQuest(),
        [PopupType.RoomMagicWheel] = () => new Popup_RoomMagicWheel(),
        [PopupType.RoomDayMission] = () => new Popup_RoomDayMission(),
        [PopupType.RoomSetting] = () => new Popup_RoomSetting(),
        [PopupType.RoomGameService] = () => new Popup_RoomGameService(),
        [PopupType.RoomAltGameService] = () => new Popup_RoomAltGameService(),
        [PopupType.RoomVIP] = () => new Popup_RoomVIP(),
        [PopupType.RoomVIP_Pay] = () => new Popup_RoomVIP_Pay(),
        [PopupType.RoomShop_Purchase] = () => new Popup_RoomShop_Purchase(),
        [PopupType.RoomVIP_Purchase] = () => new Popup_RoomVIP_Purchase(),
        [PopupType.RoomPass] = () => new Popup_RoomPass(),
        [PopupType.RoomPass_Guide] = () => new Popup_RoomPass_Guide(),
        [PopupType.RoomPass_Buy] = () => new Popup_RoomPass_Buy(),
        [PopupType.RoomPass_Purchase] = () => new Popup_RoomPass_Purchase(),
        [PopupType.RoomLanguage] = () => new Popup_RoomLanguage(),
        [PopupType.RoomInventory] = () => new Popup_RoomInventory(),
        [PopupType.RoomRubyGuide] = () => new Popup_RoomRubyGuide(),
        [PopupType.RoomRewardBox] = () => new Popup_RoomRewardBox(),
        [PopupType.RoomJigsawPuzzle] = () => new Popup_RoomJigsawPuzzle(),
        [PopupType.RoomJigsawRewardPiece] = () => new Popup_RoomJigsawPiece(),

        // Packages
        [PopupType.PackageBeginner] = () => new Popup_PackageBeginner(),
        [PopupType.PackageSpecial] = () => new Popup_PackageSpecial(),
        [PopupType.PackageHardLevel] = () => new Popup_PackageHardLevel(),
        [PopupType.PackageDontGiveUp] = () => new Popup_PackageDontGiveUp(),

        // System dialogs
        [PopupType.GameNotice] = () => new Popup_GameNotice(),
        [PopupType.GameYesNo] = () => new Popup_GameYesNo(),
        [PopupType.GameTerms] = () => new Popup_GameTerms(),
        [PopupType.GameGDPR] = () => new Popup_GameGDPR(),
        [PopupType.GameGDPR_WC] = () => new Popup_GameGDPR_WC(),
        [PopupType.GameQuit] = () => new Popup_GameQuit(),
    };

    /// <summary>
    /// Leaves out the two range marks, which Enum.GetValues on PopupType would include.
    /// </summary>
    public static IEnumerable<PopupType> Types => Makers.Keys;

    /// <summary>
    /// Tells whether Make would succeed, without building anything.
    /// </summary>
    public static bool Has(PopupType type) => Makers.ContainsKey(type);

    /// <summary>
    /// Makes a new instance on every call; that there is one popup per type is the work of
    /// UIPopup.Build, which records it, sets m_Type and adds it to a node. Until it is on a node
    /// its Awake has not run, so Body and Blocker are still null. An unknown type throws before
    /// UIPopup has recorded anything.
    /// </summary>
    internal static Popup Make(PopupType type) =>
        Makers.TryGetValue(type, out var make) ? make() : throw new ArgumentException($"The popup catalogue has no {type}.", nameof(type));
}
