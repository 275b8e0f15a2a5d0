namespace Brisvane.Game.Core;

/// <summary>The name selects the text table and is what the save stores; the cloud image stores the number.</summary>
public enum Language
{
    EN = 0, KO = 1, JA = 2, ZH_TW = 3, ZH_CN = 4, DE = 5, ES = 6, FR = 7,
    RU = 8, ID = 9, PT = 10, IT = 11, AR = 12, MS = 13, TH = 14, TR = 15,
}
