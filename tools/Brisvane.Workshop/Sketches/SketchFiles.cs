/*
 * Finds the sketch files on disk and parses them into levels. Showcases lists names without their
 * extension, and Showcase turns such a name back into a path for Load.
 */
using System.Text;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;

namespace Brisvane.Workshop.Sketches;

/// <summary>The sketches that are kept under tools/levels.</summary>
public static class SketchFiles
{
    public const string Extension = ".sketch";

    /// <summary>
    /// The levels folder is found from the content folder, its neighbour under the same parent.
    /// </summary>
    public static IFileSystem Folder { get; } = new DiskFileSystem(Path.GetFullPath(Path.Combine(ContentFolder.Locate(), "..", "tools", "levels")));

    /// <summary>The names of the small levels that show one kind each.</summary>
    public static IEnumerable<string> Showcases => Folder.ListFiles("showcase").Select(file => Path.GetFileNameWithoutExtension(file));

    public static D_Level Showcase(string name) => Load(Folder, $"showcase/{name}{Extension}");

    public static D_Level Load(IFileSystem folder, string file)
    {
        try
        {
            return Sketch.Parse(Encoding.UTF8.GetString(folder.Read(file)));
        }
        catch (Exception error) when (error is FormatException or ArgumentException or IOException)
        {
            // Wraps reading and parsing errors alike, so the message says which file is at fault.
            throw new ContentException(folder.Describe(file), error.Message, error);
        }
    }
}
