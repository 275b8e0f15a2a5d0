namespace Brisvane.Game.Core;

public static partial class TextId
{
    // One sentence in five pieces, of which the second and the fourth are links.
    public const int TermsBefore = 2, TermsLink = 3, TermsBetween = 4, PrivacyLink = 5, TermsAfter = 6;
    public const int TermsAccept = 7;
    public const int TermsTitle = 470;

    public const int NoticeTitle = 1020;
    public const int QuitTitle = 1021;
    public const int QuitQuestion = 1022;
    public const int QuitConfirm = 1023;
    public const int QuitStay = 1024;
    public const int ConsentTitle = 1025;
    public const int ConsentNotice = 1026;
    public const int ConsentAgree = 1027;
    public const int ConsentReview = 1028;
}
