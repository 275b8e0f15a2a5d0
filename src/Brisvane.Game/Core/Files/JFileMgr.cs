using System.Text;

namespace Brisvane.Game.Core;

/// <summary>
/// Plain files in the player's data folder. Paths are relative to it and may use either slash. A failure, or a path that
/// leads outside the folder, is a <see cref="ContentException"/>.
/// </summary>
public static class JFileMgr
{
    internal static IFileSystem Folder => Stage.Current.Host.Data;

    public static bool File_Exist(string path) => Ask(path, Folder.FileExists);

    public static bool Directory_Exist(string path) => Ask(path, Folder.FolderExists);

    public static void Directory_Create(string path) => Do(path, Folder.CreateFolder);

    public static string File_Read_String(string path) => Ask(path, Folder.ReadText);

    public static void File_Create_String(string path, string text, bool foldercreate)
    {
        if (foldercreate)
            Directory_Create(RelativePath.FolderOf(path));
        File_Create(path, Encoding.UTF8.GetBytes(text));
    }

    /// <summary>An earlier file is replaced in one step.</summary>
    public static void File_Create(string path, byte[] bytes) => Do(path, file => Folder.Replace(file, bytes));

    public static void File_Delete(string path) => Do(path, Folder.Delete);

    public static void File_Move(string from, string to) => Do(from, file => Folder.Move(file, to));

    private static void Do(string path, Action<string> operation) => Ask(path, file =>
    {
        operation(file);
        return true;
    });

    private static T Ask<T>(string path, Func<string, T> operation)
    {
        try
        {
            return operation(path);
        }
        catch (IOException error)
        {
            throw new ContentException(Folder.Describe(path), error.Message, error);
        }
    }
}
