namespace Brisvane.Game.Core;

/// <summary>The packaged tables of prices, rewards and texts. A table that fails is logged and keeps the rows read so far.</summary>
/// <param name="content">With <paramref name="log"/>, lets a tool read tables outside a running game.</param>
public sealed partial class TableDataManager(IFileSystem? content = null, ILog? log = null) : Singleton<TableDataManager>
{
    public const string m_Path_Text = "Table/Text/";
    public const string m_Path_Data = "Table/Data/";
    public const string Extension = ".txt";

    // Files under content/Fonts.
    public const string Font_EN = "Baloo2-ExtraBold.ttf";
    public const string Font_EN_Bold = Font_EN;
    public const string Font_RU = "Nunito-ExtraBold.ttf";
    public const string Font_KO = "Jua-Regular.ttf";
    public const string Font_JA = "MPLUSRounded1c-ExtraBold.ttf";
    public const string Font_TH = "NotoSansThai-Bold.ttf";
    public const string Font_ZH_TW = "NotoSansTC-ExtraBold.ttf";
    public const string Font_ZH_CN = "NotoSansSC-ExtraBold.ttf";
    public const string Font_AR = "BalooBhaijaan2-ExtraBold.ttf";

    private readonly IFileSystem content = content ?? Stage.Current.Host.Content;
    private readonly ILog log = log ?? Stage.Current.Host.Log;

    private void Load(string resource, Func<string> complaint, Action<TableRow> take)
    {
        try
        {
            TableRow.ReadAll(content, resource + Extension, take);
        }
        catch (ContentException error)
        {
            log.Error(complaint(), error);
        }
    }
}
