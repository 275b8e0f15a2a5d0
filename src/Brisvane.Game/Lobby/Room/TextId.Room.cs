/*
 * Names the table numbers of the lobby's texts, from the tabs and home page icons to the notices.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int LevelButton = 20;

    /// <summary>Sunday's. The other six days follow.</summary>
    [TextRows(7)]
    public const int DayMissionTitles = 230;

    public const int AdvertsAreBack = 385;
    /// <summary>
    /// Shown when the shop tab is first reached. SetTabFromDrag then clears the saved flag.
    /// </summary>
    public const int ShopFirstVisit = 471;
    public const int OpensAtLevel = 494;

    /// <summary>
    /// These five are the captions in Room_Bottom.Faces.
    /// </summary>
    public const int TabShop = 1300;
    public const int TabEvents = 1301;
    public const int TabHome = 1302;
    public const int TabLevels = 1303;
    public const int TabAwards = 1304;

    public const int LobbyDaily = 1310;
    public const int LobbyFreeGold = 1311;
    public const int LobbyWheel = 1312;
    public const int LobbyQuest = 1313;
    public const int LobbyJigsaw = 1314;
    public const int LobbyBeginner = 1315;
    public const int LobbySpecial = 1316;
    public const int LobbyCollection = 1317;
    public const int LobbyGamble = 1318;
    public const int LobbyVip = 1319;
    public const int LobbyPass = 1320;
    /// <summary>
    /// Stands on the day mission's pill, where other icons of its column have their names.
    /// </summary>
    public const int LobbyCollect = 1321;

    public const int EventPassLine = 1330;
    public const int EventNextSeason = 1331;
    public const int EventJigsawLine = 1332;

    public const int LevelsToCome = 1340;
}
