namespace Brisvane.Game.Core;

// Words that any popup may use.
public static partial class TextId
{
    public const int Ok = 1000;
    public const int Yes = 1001;
    public const int No = 1002;
    public const int Cancel = 1003;
    public const int Later = 1004;
    public const int ShortLevel = 1005;
}
