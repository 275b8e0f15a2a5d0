/*
 * Builds the command line's art command, which draws chosen pictures on one sheet and writes it as
 * a PNG. The action opens a catalogue, gathers the pictures that match any of the patterns and
 * hands them to ContactSheet. A search that finds nothing ends in an exception before any file is
 * written.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Brisvane.Engine.Drawing;
using Brisvane.Engine.Storage;

namespace Brisvane.Workshop.Art;

/// <summary>The artist's quick look at some pictures, with no window.</summary>
public static class ArtCommand
{
    public static Command Create()
    {
        var patterns = new Argument<string[]>("patterns") { Description = "Picture or folder names; * stands for anything." };
        var output = new Option<string>("--out") { Description = "The PNG file to write.", Required = true };
        // Left out, this is 0, which ContactSheet takes as the pictures' own sizes.
        var cell = new Option<int>("--cell") { Description = "Fit every picture into this many pixels." };
        var grey = new Option<bool>("--grey") { Description = "Show the pictures without colour." };
        var folder = new Option<string?>("--folder") { Description = "Another art folder than the packaged one." };
        var command = new Command("art", "Draws a contact sheet of pictures.") { patterns, output, cell, grey, folder };
        command.SetAction(line =>
        {
            var catalog = new ArtCatalog(line.GetValue(folder) ?? Path.Combine(ContentFolder.Locate(), "Art"));
            // Pictures come in the order of the patterns, and within one pattern in that of the
            // catalogue. One that matches several patterns is shown once, at its first place.
            var pictures = line.GetRequiredValue(patterns).SelectMany(pattern => Matching(catalog, pattern)).Distinct().ToList();
            if (pictures.Count == 0)
                throw new ContentException(catalog.Folder, "no picture has such a name");
            ContactSheet.Write(catalog, pictures, line.GetRequiredValue(output), line.GetValue(cell), line.GetValue(grey));
        });
        return command;
    }

    /// <summary>
    /// A pattern fits a picture's name with wildcards and regard to case, or equals the name of the
    /// folder that directly holds its file. With "block_*" all names that begin so are chosen; a
    /// plain folder name brings everything directly in it.
    /// </summary>
    private static IEnumerable<Picture> Matching(ArtCatalog catalog, string pattern) => catalog.Pictures.Where(picture =>
        FileSystemName.MatchesSimpleExpression(pattern, picture.Name, ignoreCase: false)
        || Path.GetFileName(Path.GetDirectoryName(picture.Recipe.File)) == pattern);
}
