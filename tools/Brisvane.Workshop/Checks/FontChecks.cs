/*
 * Checks the font folder against the fonts that the languages name, and the text tables against
 * what those fonts can draw. Files compares names in both directions, so it finds missing files as
 * well as unused ones. Glyphs asks the typesetter for the typeface of each character, and FaultOf
 * decides whether that typeface will do. Its stricter rule, that a Chinese or Japanese character
 * must come from the language's own font, holds only for text that differs from the English.
 */
using System.Globalization;
using System.Text;
using Brisvane.Desktop.Text;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Game.UI;

namespace Brisvane.Workshop.Checks;

/// <summary>The fonts are those that the languages name, and they can draw every table.</summary>
public static class FontChecks
{
    private const string Folder = "Fonts";
    private const string Remedy = "run \"scripts/fonts\", and if that does not help, write another character";

    public static IEnumerable<string> Files(IFileSystem content)
    {
        var fonts = Enum.GetValues<Language>().Select(language => Languages.FontOf(language)).Distinct().ToList();
        // Each font family also needs its licence file, named after what precedes the first
        // hyphen: "Example-Regular.ttf" calls for "Example-OFL.txt".
        var wanted = fonts.Concat(fonts.Select(font => font.Split('-')[0] + "-OFL.txt")).ToList();
        // A missing folder counts as an empty one, so each wanted file is then reported by name.
        var present = content.FolderExists(Folder) ? content.ListFiles(Folder) : [];
        return wanted.Except(present).Select(name => $"{content.Describe($"{Folder}/{name}")}: file: is missing; run \"scripts/fonts\"")
            .Concat(present.Except(wanted).Select(name => $"{content.Describe($"{Folder}/{name}")}: file: no language uses it"));
    }

    public static IEnumerable<string> Glyphs(IFileSystem content)
    {
        var typesetter = new Typesetter(content.Describe(Folder));
        // This read is outside the guard for each language, so if the English table fails, the
        // whole check stops with that one fault.
        var english = TextChecks.Read(content, Language.EN);
        // Grouping by fault and character gives one line for a character however many rows use it,
        // with the first row's key as the place to look. Format characters, such as joiners, are
        // skipped because they have no glyph of their own to draw.
        return TextChecks.LanguagesIn(content).SelectMany(language => CheckCommand.Guarded(() =>
            from row in TextChecks.Read(content, language)
            from letter in row.Value.EnumerateRunes()
            where Rune.GetUnicodeCategory(letter) != UnicodeCategory.Format
            let fault = FaultOf(letter, typesetter, Languages.FontOf(language), translated: row.Value != english.GetValueOrDefault(row.Key))
            where fault != null
            group row.Key by $"{fault} \"{letter}\" (U+{letter.Value:X4})" into rows
            select $"{content.Describe(TextChecks.FileOf(language))}: {rows.First()}: {rows.Key}; {Remedy}"));
    }

    // Japanese and the two kinds of Chinese draw the same character differently, so they may not borrow from each other.
    private static string? FaultOf(Rune letter, Typesetter typesetter, string font, bool translated) =>
        typesetter.TypefaceOf(letter, font) switch
        {
            null => "no font has",
            var face when translated && letter.Value is >= 0x3400 and <= 0x9FFF && face.Name + ".ttf" != font => $"{font} lacks",
            _ => null,
        };
}
