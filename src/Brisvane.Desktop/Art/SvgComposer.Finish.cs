/*
 * Expands the attributes data-finish, data-inside and data-blur into plain SVG. Expand calls
 * ClipInsides first, then Finish for each marked shape, which puts a group of altered copies in
 * its place, and then Blur. Clip paths, filters and gradients go through Define into the
 * definitions shared by the whole picture and come back as url(#...) references.
 */
using System.Xml;
using System.Xml.Linq;

namespace Brisvane.Desktop.Art;

// The house finish: every solid shape gets the same shadow, outline, body, inner shade and rim light.
public sealed partial class SvgComposer
{
    private const float StandardOutline = 7;
    private const string ShadowColour = "#170E3A";

    private void Finish(XElement shape, PaletteRow row)
    {
        // Depth follows the outline unless it is given: a width of 3.5 makes it 0.5, which halves
        // the offsets and blurs below. With data-outline 0 and no data-depth it is 0, which leaves
        // out shade and rim.
        float outline = Take(shape, "data-outline") is { } width ? XmlConvert.ToSingle(width) : StandardOutline;
        float depth = Take(shape, "data-depth") is { } given ? XmlConvert.ToSingle(given) : outline / StandardOutline;
        bool shadow = Take(shape, "data-shadow") != "no";
        string fill = Take(shape, "fill") ?? Ball(row);
        var group = new XElement(Svg + "g");
        // These move to the group so that the id stays unique, each applies once to the whole, and
        // Layer is free to set transform and opacity on its copies.
        foreach (string name in (string[])["id", "transform", "opacity", "clip-path"])
            group.SetAttributeValue(name, Take(shape, name));

        if (shadow)
            group.Add(Blur(Layer(shape, ShadowColour, ShadowColour, outline * .7f, new Vector2(1, 6) * depth, .45f), 2.5f * depth));
        if (outline > 0)
            group.Add(Layer(shape, row.Outline, row.Outline, outline));
        group.Add(Layer(shape, fill, "none", 0));
        if (depth > 0)
        {
            // The strokes are shifted up and left, so inside the clip they show mostly at the
            // lower right. At depth 1 the shade reaches 7 units inwards, which its shift turns
            // into 14 at the bottom and 0 at the top, before the blur. The clip is on the group
            // because on a stroke it would move with the shift.
            group.Add(new XElement(Svg + "g", new XAttribute("clip-path", Clip(shape)),
                Blur(Layer(shape, "none", row.Shade, 14 * depth, new Vector2(-3, -7) * depth, .85f), 2.5f * depth),
                Blur(Layer(shape, "none", Rim(row), 3.5f * depth, new Vector2(-1.5f, -3.5f) * depth), depth)));
        }
        shape.ReplaceWith(group);
    }

    private static XElement Layer(XElement shape, string fill, string stroke, float width, Vector2 offset = default, float opacity = 1)
    {
        var layer = new XElement(shape);
        layer.SetAttributeValue("fill", fill);
        layer.SetAttributeValue("stroke", stroke);
        layer.SetAttributeValue("stroke-width", width);
        if (opacity < 1)
            layer.SetAttributeValue("opacity", opacity);
        if (offset != default)
            layer.SetAttributeValue("transform", FormattableString.Invariant($"translate({offset.X} {offset.Y})"));
        return layer;
    }

    private void ClipInsides(XElement root)
    {
        foreach (var element in Having(root, "data-inside"))
        {
            string id = Take(element, "data-inside")!;
            // The id already has the prefix from MakeIdsUnique, which the message cuts off again:
            // i0_leaf is reported as leaf.
            var shape = root.Descendants().FirstOrDefault(candidate => (string?)candidate.Attribute("id") == id)
                ?? throw new FormatException($"data-inside names no shape: {id[(id.IndexOf('_') + 1)..]}");
            element.SetAttributeValue("clip-path", Clip(shape));
        }
    }

    private string Clip(XElement shape)
    {
        var outline = new XElement(shape.Name, shape.Attributes().Where(attribute =>
            attribute.Name.LocalName is not ("id" or "fill" or "stroke" or "clip-path" or "filter" or "opacity")));
        // Clip paths heed clip-rule and ignore fill-rule, so a shape with holes needs its rule
        // carried over.
        outline.SetAttributeValue("clip-rule", (string?)shape.Attribute("fill-rule"));
        return Define(new XElement(Svg + "clipPath", outline));
    }

    private XElement Blur(XElement element, float deviation) => Blur(element, XmlConvert.ToString(deviation));

    // Each blurred element has a filter of its own: a shared one repeats the first element's picture.
    private XElement Blur(XElement element, string deviation)
    {
        if (element.Name.LocalName is "g" or "include")
            throw new FormatException("data-blur goes on a single shape, not on a group");
        // The blur spreads past the shape, hence a region three times its box. Without the sRGB
        // setting, SVG filters work in linear light.
        element.SetAttributeValue("filter", Define(Parse(
            $"""
            <filter x="-100%" y="-100%" width="300%" height="300%" color-interpolation-filters="sRGB">
              <feGaussianBlur stdDeviation="{deviation}"/></filter>
            """)));
        return element;
    }

    private string Ball(PaletteRow row) => Gradient("radialGradient", "cx='.36' cy='.26' r='.85'",
        (0, row.Light, 1), (.45f, row.Base, 1), (1, row.Shade, 1));

    private string Face(PaletteRow row) => Gradient("linearGradient", "x2='0' y2='1'",
        (0, row.Light, 1), (.45f, row.Base, 1), (1, row.Shade, 1));

    private string Glow(PaletteRow row) => Gradient("radialGradient", "",
        (0, row.Light, 1), (.55f, row.Light, .7f), (.8f, row.Base, .3f), (1, row.Base, 0));

    private string Rim(PaletteRow row) => Gradient("linearGradient", "x1='.3' x2='.7' y2='1'", (.5f, row.Light, 0), (1, row.Light, 1));

    private string Gloss() => Gradient("linearGradient", "x2='.3' y2='1'", (0, "#FFFFFF", 1), (1, "#FFFFFF", .6f));

    private string Gradient(string kind, string geometry, params (float At, string Colour, float Opacity)[] stops)
    {
        string body = string.Concat(stops.Select(stop =>
            FormattableString.Invariant($"<stop offset='{stop.At}' stop-color='{stop.Colour}' stop-opacity='{stop.Opacity}'/>")));
        string source = $"<{kind} {geometry}>{body}</{kind}>";
        // Unlike filters, gradients can be shared: their coordinates are relative to the box of
        // whichever shape they paint.
        if (!sharedIds.TryGetValue(source, out string? url))
            sharedIds[source] = url = Define(Parse(source));
        return url;
    }

    private string Define(XElement definition)
    {
        string id = $"d{nextId++}";
        // The id goes on before the add: a definition from Parse still has a parent, so Add stores
        // a copy, which later changes would miss.
        definition.SetAttributeValue("id", id);
        definitions.Add(definition);
        return $"url(#{id})";
    }

    private static XElement Parse(string source) => XElement.Parse($"<svg xmlns='{Svg}'>{source}</svg>").Elements().Single();
}
