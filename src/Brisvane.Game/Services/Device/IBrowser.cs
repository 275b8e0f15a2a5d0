namespace Brisvane.Game.Services;

/// <summary>The player's web browser. Each call says whether it could be started.</summary>
public interface IBrowser
{
    /// <param name="address">An http or https address.</param>
    bool Open(Uri address);

    /// <param name="page">The path of a page in the packaged content.</param>
    bool OpenPackaged(string page);
}
