using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;

namespace Brisvane.Desktop.Text;

/// <summary>One font file, opened when first asked for a letter. Every measure is in ems, with y upwards. Threads may share one.</summary>
public sealed class Typeface
{
    private const float OutlineEm = 256;
    private const float HeightWithoutCapitals = .7f;

    private readonly ConcurrentDictionary<(uint Id, float Stroke), GlyphImage?> images = new();
    private readonly Lazy<SKFont> outlines;
    private readonly Lazy<(Font Font, float Unit, float CapHeight)> opened;

    public Typeface(string file)
    {
        Name = Path.GetFileNameWithoutExtension(file);
        opened = new(() => Open(file));
        outlines = new(() => new SKFont(SKTypeface.FromFile(file), OutlineEm) { Hinting = SKFontHinting.None });
    }

    public string Name { get; }

    public float CapHeight => opened.Value.CapHeight;

    /// <summary>The length of one of the font's own units.</summary>
    internal float Unit => opened.Value.Unit;

    private Font Font => opened.Value.Font;

    public bool Has(int codePoint) => Font.TryGetNominalGlyph(codePoint, out _);

    internal void Shape(HarfBuzzSharp.Buffer buffer) => Font.Shape(buffer);

    /// <summary>A glyph thickened by a stroke, or null when it has no ink.</summary>
    internal GlyphImage? Image(uint id, float stroke) => images.GetOrAdd((id, stroke), static (key, self) =>
    {
        if (!self.Font.TryGetGlyphExtents(key.Id, out var ink) || ink.Width == 0)
            return null;
        Vector2 min = new(ink.XBearing, ink.YBearing + ink.Height), max = new(ink.XBearing + ink.Width, ink.YBearing);
        return new GlyphImage(self, key.Id, key.Stroke, new(min * self.Unit, max * self.Unit));
    }, this);

    /// <summary>The outline of a glyph in ems, with y downwards as Skia has it.</summary>
    internal SKPath Outline(uint id)
    {
        lock (outlines)
        {
            var path = outlines.Value.GetGlyphPath((ushort)id) ?? new SKPath();
            path.Transform(SKMatrix.CreateScale(1 / OutlineEm, 1 / OutlineEm));
            return path;
        }
    }

    private static (Font, float, float) Open(string file)
    {
        using var blob = Blob.FromFile(file);
        using var face = new Face(blob, 0);
        if (face.GlyphCount == 0)
            throw new ContentException(file, "is not a TrueType font");
        var font = new Font(face);
        font.SetFunctionsOpenType();
        float unit = 1f / face.UnitsPerEm;
        return (font, unit, font.TryGetNominalGlyph('H', out uint capital) && font.TryGetGlyphExtents(capital, out var extents)
            ? extents.YBearing * unit
            : HeightWithoutCapitals);
    }
}
