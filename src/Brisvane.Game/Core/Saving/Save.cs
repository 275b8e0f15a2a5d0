namespace Brisvane.Game.Core;

/// <summary>The running game's save model.</summary>
public static class Save
{
    private static readonly PerGame<D_GameSave> data = new(() => new D_GameSave());

    /// <summary>A cloud restore replaces the model, so ask for it each time rather than keep it.</summary>
    public static ref D_GameSave Data => ref data.Value;

    /// <summary>Replaces the whole save by a cloud image. False when the result could not be written to the disk yet.</summary>
    /// <exception cref="ContentException">The image is damaged. Nothing has been changed.</exception>
    public static bool Restore(ReadOnlyMemory<byte> cloudImage)
    {
        int beforelevel = Data.GetCurrentLevel();
        Data = D_GameSave.FromCloudImage(cloudImage);
        return Data.TotalSave(beforelevel);
    }
}
