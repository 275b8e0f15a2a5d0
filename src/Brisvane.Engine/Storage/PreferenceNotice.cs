namespace Brisvane.Engine.Storage;

public enum PreferenceTrouble
{
    /// <summary>The file could not be read; the backup took its place.</summary>
    BackupUsed,

    /// <summary>Neither the file nor its backup could be read; the store began empty.</summary>
    Unreadable,

    /// <summary>The latest changes are not on the disk yet.</summary>
    WriteFailed,
}

/// <summary>Something about the preference file that the player should be told.</summary>
public sealed record PreferenceNotice(PreferenceTrouble Trouble, string File);
