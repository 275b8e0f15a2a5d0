/*
 * Numbers the pitch texts that the package popups hand to BuildOffer.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int PitchBeginner = 2020;
    public const int PitchSpecial = 2021;
    public const int PitchHardLevel = 2022;
    public const int PitchDontGiveUp = 2023;
}
