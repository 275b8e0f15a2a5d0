using Brisvane.Engine.Drawing;
using System.CommandLine;
using System.Xml.Linq;
using Brisvane.Desktop.Art;
using Brisvane.Desktop.Windowing;
using Brisvane.Engine.Storage;
using SkiaSharp;

namespace Brisvane.Workshop.Icons;

/// <summary>Draws the program's icon for each system from the window's own drawing, so that no icon is ever drawn by hand.</summary>
public static class IconsCommand
{
    // Every size that one of the systems asks for: hicolor's, the .ico's and the .icns's.
    private static readonly int[] Sides = [16, 22, 24, 32, 48, 64, 128, 256, 512, 1024];

    public static Command Create()
    {
        var output = new Option<string>("--out") { Description = "The folder to write the icons into.", Required = true };
        var command = new Command("icons", "Draws the program's icon as PNGs of every size, an .ico, an .icns and a plain SVG.") { output };
        command.SetAction(line => Write(Path.Combine(ContentFolder.Locate(), "Art"), line.GetRequiredValue(output)));
        return command;
    }

    public static void Write(string artFolder, string folder)
    {
        var catalog = new ArtCatalog(artFolder);
        var picture = catalog[WindowIcon.PictureName];
        var rasteriser = new ArtRasteriser(catalog);
        Directory.CreateDirectory(folder);

        var pictures = new Dictionary<int, SKBitmap>();
        try
        {
            foreach (int side in Sides)
            {
                pictures[side] = Straight(rasteriser.Paint(picture, side / picture.Size.X));
                using var png = pictures[side].Encode(SKEncodedImageFormat.Png, 100);
                File.WriteAllBytes(Path.Combine(folder, $"{side}.png"), png.ToArray());
            }
            File.WriteAllBytes(Path.Combine(folder, "Brisvane.ico"), IcoFile.Write(pictures));
            File.WriteAllBytes(Path.Combine(folder, "Brisvane.icns"), IcnsFile.Write(pictures));
        }
        finally
        {
            foreach (var bitmap in pictures.Values)
                bitmap.Dispose();
        }

        // A desktop scales the plain drawing itself, and it needs a view box to do so.
        var svg = XElement.Parse(rasteriser.Compose(picture));
        svg.SetAttributeValue("viewBox", $"0 0 {picture.Size.X} {picture.Size.Y}");
        File.WriteAllText(Path.Combine(folder, "Brisvane.svg"), svg.ToString(SaveOptions.DisableFormatting) + "\n");
    }

    private static SKBitmap Straight(SKBitmap premultiplied)
    {
        using (premultiplied)
        {
            var straight = new SKBitmap(premultiplied.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul));
            using var pixels = premultiplied.PeekPixels();
            pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
            return straight;
        }
    }
}
