/*
 * Checks that labels fit their places in every language that has a table, and that the survey
 * behind this does find labels that do not. The first test surveys a shared choice of screens once
 * for each language. The second builds one screen with a single label, gives German a word far too
 * long for it, and compares the result with English.
 */
using Brisvane.Game.Core;
using Brisvane.Game.UI;
using Brisvane.Workshop.Checks;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Labels;
using Brisvane.Workshop.Shots;

namespace Brisvane.Tests.Workshop;

public sealed class LabelTests
{
    /// <summary>
    /// The choice of screens is worked out on first use and then shared, as it is the same for
    /// every language.
    /// </summary>
    private static readonly Lazy<List<Shot>> Screens = new(() => LabelSurvey.Covering(Shot.All));

    public static TheoryData<Language> Tables => [.. TextChecks.LanguagesIn(PackagedContent.Files)];

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_label_of_every_screen_fits_and_can_be_read(Language language)
    {
        var faults = LabelSurvey.Faults(language, Screens.Value);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// A plate above 0 puts the label on a pill of that width, otherwise it stands on the bare
    /// screen. A box above 0 limits the label itself. The number in a fault is the row of the text,
    /// 1000 for Ok and 1410 for KindBlock.
    /// </summary>
    [Theory]
    [InlineData(TextId.Ok, 0, 200, "1000: probe: shrinks to")]
    [InlineData(TextId.Ok, 300, 0, "over the edge of its pill_dark")]
    [InlineData(TextId.Ok, 0, 0, "over the edge of the screen")]
    [InlineData(TextId.KindBlock, 0, 200, "1410: probe: shrinks to")]
    public void A_translation_that_is_too_long_is_found(int shown, float plate, float box, string fault)
    {
        const string Long = "Donaudampfschifffahrtsgesellschaftskapitänsmützenhalterung";
        var table = new Dictionary<string, string?> { [TextChecks.FileOf(Language.DE)] = $"1000|{Long}\n1410|{Long}\n" };
        var shot = new Shot("probe", game =>
        {
            game.ToTitle();
            var root = UIManager.Instance.Node;
            (plate > 0 ? root.AddPlate("pill_dark", 0, 0, plate, 60).Node : root).AddText(shown, TextStyles.Body, width: box);
        })
        { Options = new() { Content = table } };

        // The same screen is clean in English, so the fault in German can come only from the long
        // word.
        Assert.Empty(LabelSurvey.Faults(Language.EN, [shot]));
        Assert.Contains(fault, Assert.Single(LabelSurvey.Faults(Language.DE, [shot])));
    }
}
