/*
 * Declares the stored values of the save through one SaveSheet, giving each a name, a default and
 * a way to be read and written. The class's getters and setters work on these fields one at a
 * time, while TotalLoad and TotalSave walk them together through the list in fields. Initializers
 * run from top to bottom, so moving a declaration also moves its place in the cloud image. After a
 * load, OutOfRange tests some of the values, and those that fail go back to their defaults.
 */
namespace Brisvane.Game.Core;

// Every saved value, in the order of the cloud image. Times are ticks of the local clock.
public sealed partial class D_GameSave(SaveSheet sheet)
{
    /// <summary>
    /// Taken before the values below are declared, yet TotalLoad and TotalSave reach them through
    /// it, so it has to be the very list that the sheet goes on filling.
    /// </summary>
    private readonly List<ISaved> fields = sheet.Fields;

    private readonly Saved<int> installVersion = sheet.Int("InstallVersion");
    /// <summary>
    /// Keyless, like the four after it: the results are stored as one LSD struct for each level,
    /// which SetLSD writes under that level's own key.
    /// </summary>
    private readonly Saved<string> lsdVersion = sheet.Keyless("LSD_Version", "");
    private readonly Saved<string> lsdBestScore = sheet.Keyless("LSD_BestScore", "");
    private readonly Saved<string> lsdBestStar = sheet.Keyless("LSD_BestStar", "");
    private readonly Saved<string> lsdBestCombo = sheet.Keyless("LSD_BestCombo", "");
    private readonly Saved<string> lsdTreasure = sheet.Keyless("LSD_Reward_Treasure", "");

    private readonly Saved<long> gold = sheet.Long("Gold");
    /// <summary>
    /// TotalLoad and TotalSave copy this balance to Dia_Room, so the lobby's count starts level
    /// with it.
    /// </summary>
    private readonly Saved<long> dia = sheet.Long("Dia");
    /// <summary>
    /// One entry for each of the four kinds, so an index runs from 0 to 3. The other lists sized by
    /// Kinds follow the same rule.
    /// </summary>
    private readonly SavedList<int> boosterOpen = sheet.Ints("BoosterOpen", Kinds);
    private readonly SavedList<int> booster = sheet.Ints("Booster", Kinds);
    private readonly Saved<int> luckyBoosterUp = sheet.Int("LuckyBooster_Up");
    private readonly Saved<int> luckyBoosterBonus = sheet.Int("LuckyBooster_Bonus");
    private readonly SavedList<int> cashItem = sheet.Ints("CashItem", Kinds);

    private readonly Saved<bool> isFirst = sheet.Bool("IsFirst", fallback: true);
    /// <summary>
    /// The read and write methods are static because a field initializer cannot use instance
    /// members. They store the language by its name.
    /// </summary>
    private readonly Saved<Language> language = sheet.Custom(LanguageKey, Language.EN, ReadLanguage, WriteLanguage);
    private readonly Saved<bool> changeLang = sheet.Bool("ChangeLang");
    private readonly Saved<bool> bgm = sheet.Bool("BGM", fallback: true);
    private readonly Saved<bool> efs = sheet.Bool("EFS", fallback: true);
    private readonly Saved<bool> hint = sheet.Bool("Hint", fallback: true);
    private readonly Saved<bool> noti = sheet.Bool("Noti", fallback: true);

    /// <summary>
    /// Levels count from 1, and OutOfRange rejects anything lower, so a default of 0 would fail the
    /// check that it is meant to repair.
    /// </summary>
    private readonly Saved<int> currentLevel = sheet.Int("CurrentLevel", fallback: 1);
    /// <summary>
    /// Needs no key because it is derived: LoadResults adds it up again from the stars of the level
    /// results.
    /// </summary>
    private readonly Saved<int> totalStar = sheet.Keyless("TotalStar", 0);
    private readonly Saved<int> totalBestScore = sheet.Int("TotalBestScore");
    private readonly Saved<int> totalBestCombo = sheet.Int("TotalBestCombo");
    private readonly Saved<long> continueDiaCnt = sheet.Long("ContinueDiaCnt");
    private readonly Saved<int> continueDayCnt = sheet.Int("ContinueDayCnt");
    private readonly SavedList<long> boosterBuyCount = sheet.Longs("BoosterBuyCnt", Kinds, optional: true);
    private readonly SavedList<long> cashItemBuyCount = sheet.Longs("CashItemBuyCnt", Kinds, optional: true);
    private readonly Saved<long> inAppBuyCount = sheet.Long("InAppBuyCnt");

    private readonly Saved<bool> passOpen = sheet.Bool("PassOpen", fallback: true);
    /// <summary>
    /// Must lie between 0 and LatestTime, or TotalLoad resets it. The same holds for the other
    /// times that OutOfRange lists.
    /// </summary>
    private readonly Saved<long> passStartTime = sheet.Long("PassStartTime");
    private readonly Saved<int> passStar = sheet.Int("PassStar");
    /// <summary>
    /// Runs from 0 to Pass_Step_Count inclusive, so it can be one past the last index of the two
    /// flag lists below.
    /// </summary>
    private readonly Saved<int> passCurrentStep = sheet.Int("PassCurrentStep");
    /// <summary>
    /// Checked and reset as one field: a single entry other than 0 or 1 costs the flags of all the
    /// steps.
    /// </summary>
    private readonly SavedList<int> passStepTakeFree = sheet.Ints("PassStepTakeFree", GameDefine.Pass_Step_Count, optional: true);
    private readonly SavedList<int> passStepTakePremium = sheet.Ints("PassStepTakePremium", GameDefine.Pass_Step_Count, optional: true);
    private readonly Saved<bool> passPremiumTicket = sheet.Bool("PassPremiumTicket");
    private readonly Saved<bool> passTakeLastReward = sheet.Bool("PassTakeLastReward");

    /// <summary>
    /// Has two names, one for the stored key and one for the cloud image. Both spellings are part
    /// of existing data, so changing either would lose the count there.
    /// </summary>
    private readonly Saved<long> diaGambleCount = sheet.Long("DiaGameble", imageName: "Dia_GambleCount");
    private readonly Saved<long> todayTime = sheet.Long("TodayTime");
    private readonly Saved<int> questDay = sheet.Int("QuestDay");
    private readonly Saved<long> questCount = sheet.Long("QuestCount");
    private readonly Saved<bool> dailyOpen = sheet.Bool("DailyOpen", fallback: true);
    private readonly Saved<bool> isDaily = sheet.Bool("IsDaily", fallback: true);
    private readonly Saved<long> dailyCount = sheet.Long("DailyCount");
    private readonly Saved<int> freeGoldDay = sheet.Int("FreeGoldDay");
    private readonly Saved<long> freeGoldCount = sheet.Long("FreeGoldCount");
    private readonly Saved<bool> wheelOpen = sheet.Bool("WheelOpen", fallback: true);
    private readonly Saved<bool> wheelFree = sheet.Bool("WheelFree", fallback: true);
    private readonly Saved<int> wheelDay = sheet.Int("WheelDay");
    private readonly Saved<long> wheelCount = sheet.Long("WheelCount");
    private readonly Saved<bool> dayMissionOpen = sheet.Bool("DayMissionOpen", fallback: true);
    private readonly Saved<bool> isDayMission = sheet.Bool("IsDayMission", fallback: true);
    /// <summary>
    /// Ticks of a day, not a day number. When it is 0 while isDayMission is true, TotalLoad sets it
    /// to today.
    /// </summary>
    private readonly Saved<long> dayMissionDay = sheet.Long("DayMissionDay");
    private readonly Saved<int> dayMissionCount = sheet.Int("DayMissionCount");

    /// <summary>
    /// Stages count from 1, as IsPiece and OutOfRange both expect.
    /// </summary>
    private readonly Saved<int> jigsawStage = sheet.Int("JigsawStage", fallback: 1);
    /// <summary>
    /// Holds JigsawSlots entries, 16 in all. OutOfRange resets a board of any other length.
    /// </summary>
    private readonly Saved<int[]> jigsawBoard = sheet.Custom(JigsawBoardKey, new int[JigsawSlots], ReadJigsawBoard, WriteJigsawBoard);
    /// <summary>
    /// The name here differs from the key on the disk, which is JigsawPiecesKey in the read and
    /// write methods. Renaming one does not rename the other.
    /// </summary>
    private readonly Saved<List<JPD>> jigsawPieces = sheet.Custom("List_JPD", [], ReadJigsawPieces, WriteJigsawPieces);
    private readonly Saved<bool> jigsawPieceGet = sheet.Bool("JigsawPieceGet", fallback: true);
    private readonly Saved<bool> jigsawPieceFree = sheet.Bool("JigsawPieceFree", fallback: true);
    private readonly Saved<int> jigsawPieceAds = sheet.Int("JigsawPieceAds");
    private readonly Saved<int> jigsawPieceHardLevel = sheet.Int("JigsawPieceHardLevel");

    private readonly Saved<bool> packBgnOpen = sheet.Bool("PackBgnOpen", fallback: true);
    private readonly Saved<bool> buyPackBgn = sheet.Bool("BuyPackBgn");
    private readonly Saved<bool> buyPackAdFree = sheet.Bool("BuyPackAdFree");
    private readonly Saved<bool> isShowPackSpc = sheet.Bool("IsShowPackSpc", fallback: true);
    private readonly Saved<long> packSpcStartTime = sheet.Long("PackSpcStartTime");
    private readonly Saved<int> packSpcCheckLevel = sheet.Int("PackSpcCheckLevel");
    private readonly Saved<bool> removeAds = sheet.Bool("RemoveAds");
    /// <summary>
    /// Ticks when the removal is for a limited time. The 0 that marks a lasting one passes the
    /// range check as well.
    /// </summary>
    private readonly Saved<long> removeAdsEnd = sheet.Long("RemoveAdsEnd");
    private readonly Saved<bool> isVIP = sheet.Bool("IsVIP");
    private readonly Saved<bool> isVIPDay = sheet.Bool("IsVIPDay");
    private readonly Saved<long> vipTime = sheet.Keyless("VIPTime", 0L);
    private readonly Saved<long> vipCount = sheet.Long("VIPCount");

    private readonly Saved<int> achIndexLevel = sheet.Int("AchIndexLevel");
    private readonly Saved<int> achIndexCombo = sheet.Int("AchIndexCombo");
    private readonly Saved<int> achIndexScore = sheet.Int("AchIndexScore");
    private readonly Saved<long> firstInstallTime = sheet.Long("FirstInstallTime");
    private readonly Saved<int> retentionDay = sheet.Int("RetentionDay");
    private readonly Saved<int> inAppReview = sheet.Int("InAppReview");
}
