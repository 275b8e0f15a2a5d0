/*
 * Checks how labels fill, translate and lay out their texts. The game starts in German with one
 * sample entry replaced in the German and Arabic tables, so the expected strings do not depend on
 * the real texts.
 */
using Brisvane.Game.Core;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Game.UI;

public sealed class TextTests : IDisposable
{
    private const int Sample = 1099;

    private readonly TestGame game = new TestGame(new()
    {
        Content = new Dictionary<string, string?>
        {
            ["Table/Text/DE.txt"] = "1099|%s2 und %s, %s3\n",
            ["Table/Text/AR.txt"] = "1099|!لديك %s\n",
        },
    }).ToTitle(save => save.SetLanguage(Language.DE));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_label_follows_its_arguments_and_leaves_placeholders_without_one()
    {
        var label = UIManager.Instance.Node.AddText(Sample, TextStyles.Body);
        // A null argument leaves its placeholder standing while the second one still fills %s2.
        label.SetTableText(Sample, null, "Gold");
        Assert.Equal("Gold und %s, %s3", label.Text);
        label.SetTableText(Sample, "5");
        Assert.Equal("%s2 und 5, %s3", label.Text);
        // The value "%s" must survive as text: what has been filled in is not searched for
        // placeholders again.
        label.SetTableText(Sample, "a", "%s", "c");
        Assert.Equal("%s und a, c", label.Text);
    }

    [Fact]
    public void A_change_of_language_reaches_table_texts_in_logical_order_and_spares_ready_ones()
    {
        var root = UIManager.Instance.Node;
        KX_Text label = root.AddText(Sample, TextStyles.Body, y: 10), clock = root.AddText(Sample, TextStyles.Body);
        label.Node.Add(new KX_Text_Offset(4));
        label.Node.Add(new KX_Text_Size { Font_Size_KR = -2 });
        label.SetTableText(Sample, 125);
        clock.SetGameText("04:59");

        Switch(Language.AR);
        // Arabic applies the offset, 10 + 4, and the smaller size, 30 - 2, and moves the leading
        // mark to the end. German must take both back exactly. The clock was given a finished text
        // and keeps it.
        Assert.Equal(("لديك 125!", 14, 28, "04:59"), (label.Text, label.Node.Y, label.Style.Size, clock.Text));
        Switch(Language.DE);
        Assert.Equal(("%s2 und 125, %s3", 10, 30), (label.Text, label.Node.Y, label.Style.Size));
    }

    [Fact]
    public void Lines_split_at_white_space_and_digits_in_markup_stay_western()
    {
        // The first gap comes after three characters, short of the 5 asked for, so the line runs
        // on to the next gap, whose two spaces vanish in the break.
        Assert.Equal("one two\nthree", KX_Text.SplitLine("one two  three", 5));
        Assert.Equal("[00FF00]١٢[-] (ب٣)", KX_Text.ApplyRTLfix("[00FF00]12[-] (ب3)", ignoreNumbers: false));
    }

    private static void Switch(Language language)
    {
        // The table has to be loaded first, because the labels fetch their new text on the
        // broadcast.
        TableDataManager.Instance.Load_TD_Text(language);
        Languages.Broadcast();
    }
}
