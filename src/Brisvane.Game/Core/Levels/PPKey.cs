namespace Brisvane.Game.Core;

/// <summary>The editor's two plain keys in <see cref="Platform.Preferences"/>.</summary>
public static class PPKey
{
    public const string LevelFolder = "LevelFolder";
    public const string EditorLevel = "EditorLevel";
}
