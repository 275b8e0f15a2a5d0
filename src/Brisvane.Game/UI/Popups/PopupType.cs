/*
 * Names the popups and the ways they enter and leave. The numbers of PopupType matter, because
 * UIPopup.PopupShow compares them with the NO_BG range: Level5Move, at 51, is stacked without a
 * background, while RoomQuest, at 100, may have one.
 */
namespace Brisvane.Game.UI;

public enum PopupType
{
    LevelBooster = 1,
    LevelStart = 3,
    LevelClearScene = 5,
    LevelSuccess = 7,
    LevelSuccess_Ads = 8,
    LevelContinue = 9,
    LevelContinue_Ads = 10,
    LevelFail = 11,
    LevelFail_Ads = 12,
    LevelPause = 15,
    LevelExit = 16,
    LevelBoosterHelp = 21,
    LevelBoosterLuchy = 22,
    LevelItemOpen = 43,
    LevelBoosterBuy = 44,
    LevelCashItemBuy = 45,
    LevelShop = 46,

    /// <summary>The types from here to <see cref="NO_BG_End"/> lie over the board and never get the dark background.</summary>
    NO_BG_Start = 50,
    Level5Move = 51,
    ActionFacMan = 61,
    ActionCashItem = 70,
    NO_BG_End = 99,

    RoomQuest = 100,
    RoomSetting = 101,
    RoomGamble = 102,
    RoomDaily = 103,
    RoomFreeGold = 104,
    RoomGameService = 107,
    RoomAltGameService = 108,
    RoomVIP = 109,
    RoomVIP_Pay = 110,
    RoomShop_Purchase = 111,
    RoomVIP_Purchase = 112,
    RoomMagicWheel = 113,
    RoomPass = 115,
    RoomPass_Guide = 116,
    RoomPass_Buy = 117,
    RoomPass_Purchase = 118,
    RoomDayMission = 119,
    RoomLanguage = 120,
    RoomInventory = 150,
    RoomRubyGuide = 151,
    RoomRewardBox = 160,
    RoomJigsawPuzzle = 161,
    RoomJigsawRewardPiece = 162,
    PackageBeginner = 171,
    PackageSpecial = 172,
    PackageHardLevel = 173,
    PackageDontGiveUp = 174,

    GameNotice = 200,
    GameYesNo = 201,
    GameTerms = 241,
    GameGDPR = 242,
    GameGDPR_WC = 243,
    GameQuit = 250,
}

/// <summary>
/// Popup.Motion_In picks the entry by this. None skips the motion and completes at once, and
/// In_Center takes the default arm, PopIn.
/// </summary>
public enum PopupInType
{
    None = 0,
    In_Center = 1,
    In_Left = 2,
    In_Bottom = 3,
    In_Bottom_Action = 4,
    In_5Move = 5,
}

/// <summary>
/// None ends the exit at once, within the call. Out_Center takes the default arm of Motion_Out,
/// which shrinks and fades the body.
/// </summary>
public enum PopupOutType
{
    None = 0,
    Out_Center = 1,
    Out_Left = 2,
    Out_Bottom = 3,
}
