using Brisvane.Game.Core;

namespace Brisvane.Workshop.Hosting;

public sealed partial class TestGame
{
    /// <summary>Waits until a button can be clicked, by the id of its text.</summary>
    public TestGame AwaitButton(int textId) => Until(() => FindButton(Game.UI.KX_Text.Get(textId)) != null);

    /// <summary>Presses the reward box's or the mystery box's Get as soon as it is there.</summary>
    public TestGame TapGet() => AwaitButton(TextId.RewardBoxGet).WaitForPopup().Tap(TextId.RewardBoxGet);
}
