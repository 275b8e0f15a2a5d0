namespace Brisvane.Game.Services;

public enum SavedGameRequestStatus
{
    Success,

    /// <summary>The storage cannot be reached.</summary>
    InternalError,

    /// <summary>What the slot holds is not a saved game.</summary>
    BadInputError,
}

/// <summary>An opened slot.</summary>
public sealed record SavedGame(string Name);

public sealed record SavedGameContent(string Description, TimeSpan PlayedTime, byte[] Payload);

/// <summary>The games service's storage. Nothing is cached, and the last save made wins.</summary>
public interface ISavedGames
{
    void Open(string name, Action<SavedGameRequestStatus, SavedGame?> answer);

    void Commit(SavedGame slot, SavedGameContent content, Action<SavedGameRequestStatus> answer);

    /// <summary>A slot that was never written reads as no bytes.</summary>
    void Read(SavedGame slot, Action<SavedGameRequestStatus, byte[]?> answer);

    void ShowPicker(string title, int limit);
}
