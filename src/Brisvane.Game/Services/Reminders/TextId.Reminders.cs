/*
 * Numbers the table texts of the three reminder messages, each title directly followed by its
 * body.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int Reminder1Title = 10001;
    public const int Reminder1Body = 10002;
    public const int Reminder2Title = 10003;
    public const int Reminder2Body = 10004;
    public const int Reminder3Title = 10005;
    public const int Reminder3Body = 10006;
}
