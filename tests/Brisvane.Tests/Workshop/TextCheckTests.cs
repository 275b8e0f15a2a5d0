/*
 * Damages one row of a text table, or one font file, and expects the text and font checks to name
 * it. Every content is the packaged one with a single file laid over it by With, so all else stays
 * as shipped. For German and Japanese the damaged English table takes the place of the
 * translation, so that the changed row is the only difference from English.
 */
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Workshop.Checks;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Workshop;

public sealed class TextCheckTests
{
    /// <summary>
    /// Read once and shared by all cases. Replace returns a new string, so no case changes it for
    /// the next.
    /// </summary>
    private static readonly string English = PackagedContent.Files.ReadText(TextChecks.FileOf(Language.EN));

    // The table under test is English with one row changed.
    [Theory]
    [InlineData(Language.EN, "1000|OK\n", "", "1000: there is no row for TextId.Ok")]
    [InlineData(Language.EN, "\n236|", "\n8888|", "236: there is no row for TextId.DayMissionTitles + 6")]
    [InlineData(Language.EN, "1000|OK\n", "1000|OK\n8888|Spare\n", "8888: no TextId and no tutorial uses the row")]
    [InlineData(Language.DE, "1000|OK\n", "", "1000: the text is missing")]
    [InlineData(Language.DE, "1000|OK\n", "1000|\n", "1000: the text is missing")]
    [InlineData(Language.DE, "1000|OK\n", "1000|OK\n8888|Rest\n", "8888: English has no such row")]
    [InlineData(Language.DE, "1000|OK\n", "1000|O|K\n", "1000: a second \"|\"")]
    [InlineData(Language.DE, "1005|Lv %s", "1005|Lv %s2", "1005: the placeholders and markup are (%s2), but in English (%s)")]
    [InlineData(Language.DE, "1000|OK", "1000|[FF0000]OK[-]", "1000: the placeholders and markup are ([-] [FF0000])")]
    [InlineData(Language.DE, "1000|OK", "1000|O\u200Bሴ", "1000: no font has \"ሴ\" (U+1234)")]
    [InlineData(Language.JA, "1000|OK", "1000|简", "1000: MPLUSRounded1c-ExtraBold.ttf lacks \"简\"")]
    public void A_damaged_row_is_named(Language language, string row, string damaged, string fault)
    {
        // Replace changes every match, so a row is given with enough around it to be found once:
        // the line break before 236 keeps longer ids that end in 236 out. Were the row not in the
        // table, nothing would be damaged and the case would fail for want of a fault.
        var content = With(TextChecks.FileOf(language), English.Replace(row, damaged));
        // The cases belong to different checks, so all three run and their faults are searched
        // together.
        var faults = TextChecks.English(content).Concat(TextChecks.Translations(content)).Concat(FontChecks.Glyphs(content));
        // Ordinal comparison counts every character, where the rules of a culture may pass over
        // some, and the cases hold unusual ones.
        Assert.Contains(faults, line => line.StartsWith($"{TextChecks.FileOf(language)}: {fault}", StringComparison.Ordinal));
    }

    /// <summary>
    /// A null text makes a packaged file vanish, and any other text adds or replaces one. Exactly
    /// one fault is allowed, so the untouched fonts must be in order too.
    /// </summary>
    [Theory]
    [InlineData("Fonts/Jua-Regular.ttf", null, "is missing")]
    [InlineData("Fonts/Jua-OFL.txt", null, "is missing")]
    [InlineData("Fonts/Spare-Bold.ttf", "", "no language uses it")]
    public void The_fonts_are_those_of_the_languages_with_their_licences(string file, string? text, string fault) =>
        Assert.StartsWith($"{file}: file: {fault}", Assert.Single(FontChecks.Files(With(file, text))));

    private static OverlaidContent With(string file, string? text) =>
        new(PackagedContent.Files, new Dictionary<string, string?> { [file] = text });
}
