using Brisvane.Game.Core;
using Brisvane.Game.PlayScreen;
using Brisvane.Game.Turn;
using Brisvane.Game.UI;

namespace Brisvane.Workshop.Hosting;

public sealed partial class TestGame
{
    /// <summary>Opens the booster popup of a level from the lobby.</summary>
    public TestGame Offer(int level, PlayType type = PlayType.Level)
    {
        PlayManager.Instance.PlayInfo(type, level, preset: false);
        UIPopup.Instance.PopupShow(PopupType.LevelBooster, PopupInType.In_Center, PopupOutType.None);
        return DeclinePackage();
    }

    /// <summary>Presses Play on the booster popup and waits for the first move, past any tutorial.</summary>
    public TestGame PressPlay() => Tap(TextId.LevelPlay).Await<Popup_LevelStart>()
        .Until(() => TopPopup == null).Until(() => LevelIsOver || UITutorial.Instance.m_IsTutorial || BlockControlManager.Instance.IsIdle)
        .SkipTutorial();

    /// <summary>Waits until a popup of a class is on top and has come to rest.</summary>
    public TestGame Await<T>() where T : Popup => Until(() => TopPopup is T, LongestTurn, $"{typeof(T).Name} is on top").WaitForPopup();

    /// <summary>Turns the continue down, and the package with it, and waits for the fail popup.</summary>
    public TestGame GiveUp()
    {
        if (Await<Popup_LevelContinue>().Back().DeclinePackage().TopPopup is Popup_LevelContinue)
            Back();
        return Await<Popup_LevelFail>();
    }

    public TestGame DeclinePackage() =>
        WaitForPopup().TopPopup?.m_Type is PopupType.PackageHardLevel or PopupType.PackageDontGiveUp ? Back().WaitForPopup() : this;
}
