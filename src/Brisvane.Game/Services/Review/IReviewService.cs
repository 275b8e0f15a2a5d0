namespace Brisvane.Game.Services;

public interface IReviewService
{
    /// <summary>Answers whether the player may be asked.</summary>
    void RequestFlow(Action<bool> ready);

    /// <summary>Asks the player. The game never learns the answer.</summary>
    void LaunchFlow();
}
