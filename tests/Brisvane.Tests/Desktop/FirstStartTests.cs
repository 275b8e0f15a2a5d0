/*
 * Takes the real program and a windowless twin through a first start, a restart and a quit. Each
 * text is looked up in the twin first, and the window is then made to show or click it, so the
 * twin has to be on that screen before the lookup. The positions of the welcome and the play
 * button are found once and used again after the restart.
 */
using Brisvane.Game.Core;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Desktop;

/// <summary>A windowless twin of the same shape, taken through the same steps, tells where each text is drawn.</summary>
public sealed class FirstStartTests
{
    [Fact]
    public void A_new_player_sees_the_logo_accepts_the_terms_once_and_quits_from_the_lobby()
    {
        using var window = new RealWindow();
        using var twin = new TestGame();
        var logo = twin.Seconds(1.4).FindText("Marvolt");
        // The tuple is evaluated left to right: Started brings up the terms before either text is
        // sought.
        var (welcome, accept) = (Started(twin).FindText(TextId.TermsTitle), twin.FindText(TextId.TermsAccept));
        var play = twin.Tap(TextId.TermsAccept).FindText(TextId.TitleStart);

        window.Start().WaitToShow(logo).WaitToShow(welcome).WaitToShow(accept);
        Assert.False(window.Shows(logo));
        window.Click(accept).WaitToShow(play);
        Assert.Equal(0, window.Terminate());

        // The alert would come with the button, and dim it.
        Started(twin.Restart());
        // Waiting for either text lets a repeated welcome fail at the next assertion, with its
        // message.
        window.Start().WaitUntil(() => window.Shows(play) || window.Shows(welcome));
        Assert.False(window.Shows(welcome), "The terms are asked for again.");
        var level = ScreenText.Of(twin.Tap(TextId.TitleStart).Room.m_Btn_Start.Caption);
        window.Click(play).WaitToShow(level);

        var (leaving, quit) = (twin.Back().WaitForPopup().FindText(TextId.QuitTitle), twin.FindText(TextId.QuitConfirm));
        window.Key("Escape").WaitToShow(leaving).Click(quit);
        Assert.Equal(0, window.WaitForExit());
        Assert.DoesNotContain("[ERR]", window.Log);
        Assert.Equal(6, RealWindowTests.Reminders(window));
    }

    private static TestGame Started(TestGame twin) => twin.Until(() => GameManager.InstanceOrNull is { IsLoading: false }).WaitForPopup();
}
