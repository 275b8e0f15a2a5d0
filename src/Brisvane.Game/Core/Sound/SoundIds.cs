/*
 * Lists the sound ids that SoundClips turns into clip paths by enum and member name, so renaming a
 * member means renaming its clip as well. The numbers matter where code calculates with them:
 * SoundManager adds a random offset to BGM_Intro1 and BGM_Play1, so the tracks that follow each of
 * these must stay consecutive.
 */
namespace Brisvane.Game.Core;

// The clip of an id is content/Sound/<enum>/<member>.ogg.

public enum BGM_Type { None = 0, BGM_Intro1 = 1, BGM_Intro2 = 2, BGM_Play1 = 11, BGM_Play2 = 12, BGM_Play3 = 13, BGM_BonusTime = 21 }

/// <summary>
/// The first member of a row carries its number and the rest count up from it, so Dia_Take2 is 3
/// and the next row starts at 4. A member added inside a row shifts those after it and can collide
/// with the next row.
/// </summary>
public enum EFS_UI
{
    /// <summary>
    /// None is -1 because 0 is a real sound here, which is also what a default value of this enum
    /// means.
    /// </summary>
    None = -1,
    Title_StartBtn = 0, Btn_Click, Dia_Take1, Dia_Take2,
    Popup_In = 4, Popup_Out, Popup_LevelStart, Popup_Clear, Popup_FireCraker,
    Popup_ClearStar1 = 9, Popup_ClearStar2, Popup_ClearStar3, Popup_Continue, Popup_GameOver,
    Gamble_Start = 14, Gamble_Result, Daily_Get, FreeGoldBox_Get, MagicWheel_Spin, MagicWheel_Get,
    SeasonPass_Star = 20, SeasonPass_StepOpen, SeasonPass_StepClose, SeasonPass_Get, SeasonPass_Get2,
    DayMission_Icon1 = 25, DayMission_Icon2, RewardBox_Open,
    CommonUI_Gold = 28, CommonUI_Dia, CommonUI_Item,
    MagicWheel_Tick = 31, Collection_Pick, Quest_Go,
}

/// <summary>
/// Numbers 26 to 30 name no member. The combo sounds are their combo number plus 10, from 13 for
/// EFS_Combo3 to 18 for EFS_Combo8.
/// </summary>
public enum EFS_Play
{
    None = -1,
    EFS_Swap = 0, EFS_SwapNot, EFS_Drop, EFS_Create4, EFS_Create5, EFS_CreateR,
    EFS_Match1 = 6, EFS_Match2, EFS_Match3, EFS_Match4, EFS_Match5, EFS_Match6, EFS_Match7,
    EFS_Combo3 = 13, EFS_Combo4, EFS_Combo5, EFS_Combo6, EFS_Combo7, EFS_Combo8,
    EFS_Shuffle = 19, EFS_BonusTime, EFS_BonusCreate,
    EFS_CashItem1 = 22, EFS_CashItem2, EFS_CashItem3, EFS_CashItem4,
    EFS_Booster_Fly = 31, EFS_Booster_Arrival, EFS_Booster_Move_Fly, EFS_Booster_Move_Arrival,
}

/// <summary>
/// Numbers 7 to 9 and 15 to 20 name no member.
/// </summary>
public enum EFS_Block
{
    None = -1,
    EFS_Basic = 0, EFS_ButterFly, EFS_LineX, EFS_LineY, EFS_LineC, EFS_Bomb, EFS_Rainbow,
    EFS_BombBigBurst = 10, EFS_RainbowCombine, EFS_RainbowChange, EFS_RainbowX2, EFS_RainbowBigBurst,
    EFS_Chameleon = 21, EFS_ChameleonAction, EFS_Mystery, EFS_Donut, EFS_Spiral, EFS_Food,
    EFS_TimeBomb = 27, EFS_TimeBombBurst, EFS_TimeBombWarning,
    EFS_BearBurst = 30, EFS_BearCreate, EFS_BearJump, EFS_BearEnd,
    EFS_Firecracker = 34, EFS_Pocket, EFS_Pacman, EFS_PacmanJump,
    EFS_Mushroom1 = 38, EFS_Mushroom2, EFS_Ring1, EFS_Ring2, EFS_Ring3, EFS_Mail,
}

public enum EFS_Panel
{
    None = -1,
    EFS_Bread1 = 0, EFS_Bread2, EFS_Bread3, EFS_Bread4, EFS_Bread5,
    EFS_Jam = 5, EFS_Wafer1, EFS_Wafer2, EFS_Wafer3, EFS_Stele, EFS_SteleCover,
    EFS_Cage = 11, EFS_IceCage, EFS_Craker1, EFS_Craker2, EFS_FlowerGarden, EFS_ChocolateCreate, EFS_ChocolateBurst,
    EFS_FCBoxBurst = 18, EFS_FCBoxBat, EFS_FCBoxChange, EFS_BBBurst, EFS_BBDemage, EFS_BBRecovery,
    EFS_Cloud = 24, EFS_Cauldron1, EFS_Cauldron2, EFS_JamBottleFly, EFS_JamBottleBurst, EFS_Stargate,
    EFS_PotionBox1 = 30, EFS_PotionBox2, EFS_Carpet, EFS_MailBox, EFS_GlassFill, EFS_GlassBurst,
}

public enum EFS_Contents
{
    None = -1,
    EFS_Wall = 0, EFS_TreasureBurst, EFS_TreasureOpen,
    EFS_BossAttack = 3, EFS_BossCage, EFS_BossJump,
    EFS_TowerActive = 6, EFS_TowerAttack, EFS_TowerCage,
}
