/*
 * Sets short texts in the packaged fonts and checks the order, lines, size, layers and faces of
 * the pieces that come back. To follow words through reordering and wrapping, Numbered wraps each
 * one in a colour tag holding its index, and Numbers reads the index back from the blue channel of
 * the pieces, in whatever order the test has put them. Most tests go through Set, which uses the
 * shared typesetter, no named font and centred text.
 */
using Brisvane.Desktop.Text;
using Brisvane.Engine.Drawing;
using Brisvane.Game.Core;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Desktop;

public sealed class TypesetterTests
{
    private static readonly TextStyle Plain = new() { Size = 40 };

    // Every word is given a colour that numbers it, which tells where it ended up whatever its glyphs are.
    [Theory]
    [InlineData("one| two| 3", "0 1 2")]
    [InlineData("اجمع |1|2|5| نجمة", "4 1 2 3 0")]
    [InlineData("مستوى |3|/|7", "1 2 3 0")]
    [InlineData("خصم |50|%", "1 2 0")]
    [InlineData("العب |Bris|vane| الآن|!", "4 3 1 2 0")]
    [InlineData("Say |مرحبا |بك| twice", "0 2 1 3")]
    [InlineData("VIP|: |أسبوع |واحد", "3 2 1 0")]
    public void Words_and_digits_stand_in_the_order_of_their_scripts(string words, string leftToRight)
    {
        // Sorting by centre gives the order as seen, not as typed. In "Say |مرحبا |بك| twice" the
        // two Arabic words swap places inside an English line, hence 0 2 1 3, while digits after
        // an Arabic word keep their own order to its left.
        var pieces = Set(Numbered(words)).Pieces.OrderBy(piece => piece.Rect.Centre.X);
        Assert.Equal(leftToRight, Numbers(pieces));
    }

    /// <summary>
    /// The rows differ in what permits a break: a space, a forced newline, any place between
    /// Japanese characters except before a full stop (so 本 moves down with 。), and Thai word ends,
    /// where a zero-width space offers one more place.
    /// </summary>
    [Theory]
    [InlineData("aaaa |bbbb |cccc", 4.9f, "0 1 / 2")]
    [InlineData("aa\n|bb", 20, "0 / 1")]
    [InlineData("مرحبا |مرحبا |مرحبا", 0, "1 0 / 2")]
    [InlineData("日|本|語", 0, "0 1 / 2")]
    [InlineData("日本日本日本|日|語", 7.5f, "0 / 1 2")]
    [InlineData("日|本|。", 0, "0 / 1 2")]
    [InlineData("เกม|เกม|เกม", 0, "0 1 / 2")]
    [InlineData("เกม\u200B|เกม|เกม", 0, "0 / 1 2")]
    public void Lines_break_where_the_language_allows(string words, float widthInEms, string lines)
    {
        // Without a width, the box has room for two and a half of the three words.
        float width = widthInEms > 0 ? widthInEms * Plain.Size : Set(Numbered(words)).Size.X * 2.5f / 3;
        // A width of 4.9 ems is 4.9 * 40 = 196 units. The height of 0 sets no limit, which is why
        // the size must come out unchanged below.
        var text = Set(Numbered(words), new(width, 0), wrap: true);

        // Two centred lines lie on either side of zero, so the sign of the height tells the line.
        // GroupBy keeps the order of first appearance, so the line whose pieces come first is
        // written first. This works for two lines only.
        var rows = text.Pieces.GroupBy(piece => piece.Rect.Centre.Y < 0).Select(row => Numbers(row.OrderBy(piece => piece.Rect.Centre.X)));
        Assert.Equal(lines, string.Join(" / ", rows));
        Assert.Equal(Plain.Size, text.FontSize);
    }

    [Theory]
    [InlineData("A title that is far too long", 200, 60, false)]
    [InlineData("Tall", 300, 20, false)]
    [InlineData("A paragraph of many words that cannot all fit at their own size", 240, 90, true)]
    [InlineData("Donaudampfschifffahrtsgesellschaftskapitänsmütze", 150, 200, true)]
    public void Text_shrinks_until_its_ink_is_inside_the_box(string words, float width, float height, bool wrap)
    {
        var text = Set(words, new(width, height), wrap);
        // The box is centred on zero, so half its size is the furthest an edge may reach; a tenth
        // of the final font size is allowed on top.
        var room = new Vector2(width, height) / 2 + new Vector2(text.FontSize * .1f);
        // At size 40 this is 12 to 39: the text must have shrunk, but not below three tenths.
        Assert.InRange(text.FontSize, Plain.Size * .3f, Plain.Size - 1);
        // The componentwise maximum equals the room only if none of the four edges of the piece
        // goes beyond it.
        Assert.All(text.Pieces, piece => Assert.True(Vector2.Max(room, Vector2.Max(piece.Rect.Max, -piece.Rect.Min)) == room));
        // Shrinking must not drop text. Spaces give no piece, and a ligature may draw several
        // letters as one glyph, so up to two glyphs fewer than letters are accepted.
        Assert.Equal(words.Count(char.IsLetter), text.Pieces.Length, (letters, glyphs) => letters - glyphs is >= 0 and <= 2);
    }

    [Fact]
    public void Capitals_are_centred_and_shadow_outline_and_fill_lie_in_that_order()
    {
        var style = Plain with { Outline = Colour.Hex(0x5A0C36), FillBottom = Colour.Hex(0xFF0000) };
        var pieces = PackagedContent.Typesetter.Set(new("HH", "Missing.ttf", style, default, TextAlign.Centre, false)).Pieces;

        Assert.Equal(6, pieces.Length);
        // Two letters in three layers make six pieces: 0 and 1 are shadows, 2 and 3 outlines, 4
        // and 5 fills. Shadow and outline are both taken from the second letter, so their centres
        // can be compared.
        var (shadow, outline, fill) = (pieces[1], pieces[3], pieces[4]);
        Assert.Equal(0, fill.Rect.Centre.Y, tolerance: .4f);
        Assert.Equal(-style.ShadowOffset * style.Size, shadow.Rect.Centre.Y - outline.Rect.Centre.Y, tolerance: .01f);
        Assert.Equal(style.OutlineWidth * style.Size, outline.Rect.Size.Y - fill.Rect.Size.Y, tolerance: .01f);
        Assert.Equal((style.Outline, style.Fill, style.FillBottom), (outline.Top, fill.Top, fill.Bottom));
    }

    [Theory]
    [InlineData(Language.JA, "文", "MPLUSRounded1c-ExtraBold")]
    [InlineData(Language.ZH_CN, "文", "NotoSansSC-ExtraBold")]
    [InlineData(Language.ZH_TW, "文", "NotoSansTC-ExtraBold")]
    [InlineData(Language.ZH_TW, "12", Typesetter.MainFont)]
    [InlineData(Language.EN, "한국어", "Jua-Regular")]
    [InlineData(Language.AR, "مرحبا", "BalooBhaijaan2-ExtraBold")]
    [InlineData(Language.TH, "น้ำ\u200Bแข็ง", "NotoSansThai-Bold")]
    [InlineData(Language.TR, "İığş", "Nunito-ExtraBold")]
    public void A_language_is_drawn_in_its_own_face(Language language, string words, string face)
    {
        var pieces = PackagedContent.Typesetter.Set(new(words, Languages.FontOf(language), Plain, default, TextAlign.Left, false)).Pieces;
        // Glyph 0 is the one a font shows for characters it lacks, so it is reported as "none" and
        // cannot pass for the right face.
        var faces = pieces.Select(piece => (GlyphImage)piece.Image).Select(glyph => glyph.Id == 0 ? "none" : glyph.Typeface.Name);
        Assert.Equal([face], faces.Distinct());
    }

    [Fact]
    public void Colours_nest_and_other_brackets_are_text()
    {
        // Text outside the tags is white, blue 255. Each [-] returns to the colour before it, so d
        // is 1 again and e is 255.
        Assert.Equal("255 1 2 1 255", Numbers(Set("a[000001]b[000002]c[-]d[-]e").Pieces));
        Assert.Equal(8, Set("[Level1]").Pieces.Length);
        Assert.Empty(Set("[-] \u200B\r\n").Pieces);
    }

    [Fact]
    public void Threads_share_a_typesetter_and_a_counter_reuses_its_glyphs()
    {
        // A typesetter of its own starts without glyphs from other tests, so the threads compete
        // to make them and the count below is exact.
        var typesetter = new Typesetter(Path.Combine(PackagedContent.Folder, "Fonts"));
        TextPiece[] Count(int number) => typesetter.Set(new($"{number} moves", null, Plain, default, TextAlign.Left, false)).Pieces;

        var together = Enumerable.Range(0, 2000).AsParallel().AsOrdered().Select(Count).ToList();
        Assert.All(together, (pieces, number) => Assert.True(pieces.SequenceEqual(Count(number))));
        // Ten digits and the five letters of "moves" make 15 images for all 2000 texts.
        Assert.Equal(15, together.SelectMany(pieces => pieces).Select(piece => piece.Image).Distinct().Count());
    }

    private static TypesetText Set(string text, Vector2 box = default, bool wrap = false) =>
        PackagedContent.Typesetter.Set(new(text, null, Plain, box, TextAlign.Centre, wrap));

    private static string Numbered(string words) => string.Concat(words.Split('|').Select((word, number) => $"[{number:X6}]{word}[-]"));

    /// <summary>
    /// Neighbouring pieces with the same number count once, so a word of many glyphs gives one
    /// number, and a word torn apart would show up twice.
    /// </summary>
    private static string Numbers(IEnumerable<TextPiece> pieces)
    {
        var numbers = pieces.Select(piece => (int)MathF.Round(piece.Top.B * 255)).ToList();
        return string.Join(' ', numbers.Where((number, index) => index == 0 || number != numbers[index - 1]));
    }
}
