using Brisvane.Engine.Drawing;
using Brisvane.Engine.Input;
using Brisvane.Engine.Widgets;
using Brisvane.Game.Core;
using Brisvane.Game.UI;

namespace Brisvane.Workshop.Hosting;

public sealed partial class TestGame
{
    /// <summary>Long enough for any popup's entry or exit.</summary>
    private const double PopupSeconds = .4;

    public Popup? TopPopup => UIPopup.Instance.m_TopPopup;

    /// <summary>Every text that is switched on, covered or not.</summary>
    public IReadOnlyList<string> Texts =>
        [.. Root.FindAll<Label>().Where(label => label.IsLive && label.Text.Length > 0).Select(label => label.Text)];

    /// <summary>Where a live label shows a text of the table, for a real window of the same shape to look at.</summary>
    public ScreenText FindText(int textId) => FindText(KX_Text.Get(textId));

    /// <summary>The same by the text as shown.</summary>
    public ScreenText FindText(string text) => ScreenText.Of(Root.FindAll<Label>().Find(label => label.IsLive && label.Text == text)
        ?? throw new InvalidOperationException($"No \"{text}\" is shown. Shown: {string.Join(" | ", Texts)}"));

    /// <summary>Skips the logo and loads, as a player who has been here before and has accepted the terms.</summary>
    /// <param name="prepare">Writes the save that start-up will read.</param>
    public TestGame ToTitle(Action<D_GameSave>? prepare = null)
    {
        var save = Save.Data;
        if (save.GetIsFirst(load: true))
        {
            // Four of the languages are never chosen by start-up itself.
            bool named = Enum.TryParse(Options.Culture.TwoLetterISOLanguageName, ignoreCase: true, out Language language);
            save.SetLanguage(named ? language : GameManager.LanguageOf(Options.Culture));
            save.SetIsFirst(false);
        }
        save.SetIsShowTerms(false);
        save.TotalLoad();
        prepare?.Invoke(save);
        App.LoadScene(App.PlayScene);
        Tick().Until(() => !GameManager.Instance.IsLoading || Window.ExitCode != null);
        return Window.ExitCode == null ? this : throw new InvalidOperationException($"The game did not start: {Window.ExitMessage}");
    }

    /// <summary>Goes on to the lobby. Whatever that opens by itself is left open: see <see cref="ClosePopups"/>.</summary>
    public TestGame ToLobby(Action<D_GameSave>? prepare = null)
    {
        ToTitle(prepare);
        GameManager.Instance.SetGameScene(GameScene.Room);
        return Tick(2);
    }

    /// <summary>Shows a popup and waits for its entry.</summary>
    public TestGame Open(PopupType type) => Open<Popup>(type, null);

    /// <param name="fill">What the opener does straight after showing it.</param>
    public TestGame Open<T>(PopupType type, Action<T>? fill) where T : Popup
    {
        var popup = UIPopup.Instance.PopupShow<T>(type);
        fill?.Invoke(popup);
        return WaitForPopup();
    }

    public TestGame WaitForPopup() => Seconds(PopupSeconds);

    /// <summary>Presses the back key until no popup is left.</summary>
    public TestGame ClosePopups()
    {
        for (int tries = 0; WaitForPopup().TopPopup is { } top; tries++)
            _ = tries < 50 ? Back() : throw new InvalidOperationException($"{top.m_Type} does not close.");
        return this;
    }

    /// <summary>Clicks the button that shows a text of the table, and waits as long as a popup takes to come or go.</summary>
    public TestGame Tap(int textId) => Tap(KX_Text.Get(textId));

    /// <summary>The same by a shown text or by name: the kit names a button after its handler, and the red cross "Close".</summary>
    public TestGame Tap(string textOrName) => Click(FindButton(textOrName)
        ?? throw new InvalidOperationException($"No button \"{textOrName}\" can be clicked. Shown: {string.Join(" | ", Texts)}"))
        .WaitForPopup();

    /// <summary>The first collider with that name or text that a player could click now.</summary>
    public Collider? FindButton(string textOrName, Engine.Scenes.Node? under = null) => (under ?? Root).FindAll<Collider>().Find(collider =>
        collider.Listens && collider is not ScrollView
        && (collider.Node.Name == textOrName || collider.Node.FindAll<Label>().Exists(label =>
            label.IsLive && label.Text == textOrName && label.Node.FindAbove<Collider>() == collider))
        && CanClick(collider));
}
