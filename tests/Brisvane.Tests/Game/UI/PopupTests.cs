/*
 * Checks how popups stack, enter, leave and answer, and how the counters shown over them behave.
 * The tests drive one game at the title screen through buttons, texts and the back key, and
 * compare this with the list and the background depth that UIPopup keeps. Entering and leaving
 * take time, so WaitForPopup comes before a check of the final state, and is left out where the
 * state during the movement is the point.
 */
using Brisvane.Engine.Routines;
using Brisvane.Engine.Scenes;
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Game.UI;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test and disposes it afterwards, so no popup or saved
    /// value is handed on through this field.
    /// </summary>
    private readonly TestGame game = new TestGame().ToTitle();

    private static UIPopup Popups => UIPopup.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Popups_stack_over_one_background_and_only_the_top_hears_the_pointer_and_the_back_key()
    {
        // Each popup takes ten depths more than the one below, and the background sits one beneath
        // the top popup. Btn_Accept is on the covered popup and so cannot be found.
        game.Open(PopupType.GameGDPR).Open(PopupType.GameNotice);
        Assert.Equal([101, 111], Popups.List_ShowPopup.Select(popup => popup.Depth));
        Assert.Equal(110, Popups.BackgroundDepth);
        Assert.Null(game.FindButton("Btn_Accept"));

        // Opening a popup that is already shown moves it to the top and does not list it twice.
        game.Open(PopupType.GameGDPR);
        Assert.Equal([PopupType.GameNotice, PopupType.GameGDPR], Popups.List_ShowPopup.Select(popup => popup.m_Type));
        Assert.Equal(120, Popups.BackgroundDepth);

        // The notice kept its depth of 111 when the other popup moved above it, so the background
        // returns to 110, not to 100.
        game.Back().WaitForPopup();
        Assert.Equal((PopupType.GameNotice, 110), (game.TopPopup!.m_Type, Popups.BackgroundDepth));
        Assert.Null(game.FindButton("Btn_Play"));
        game.Back().WaitForPopup();
        Assert.Null(Popups.BackgroundDepth);
        Assert.NotNull(game.FindButton("Btn_Play"));
    }

    [Fact]
    public void A_question_after_a_notice_and_the_five_moves_banner_comes_out_on_top_and_can_be_answered()
    {
        int answers = 0;
        // The banner counts in the order of depths, so the question must land at 121, above it,
        // with the background between the two.
        game.Open(PopupType.GameNotice).Open(PopupType.Level5Move).Open<Popup_GameYesNo>(PopupType.GameYesNo,
            question => question.SetInfo(TextId.NoticeTitle, TextId.QuitQuestion, null, () => answers++));

        Assert.Equal([101, 111, 121], Popups.List_ShowPopup.Select(popup => popup.Depth));
        Assert.Equal(120, Popups.BackgroundDepth);
        Assert.NotNull(game.FindButton(KX_Text.Get(TextId.No)));
        game.Tap(TextId.Yes);
        Assert.Equal(1, answers);
        // Nothing closes the banner here: it has gone by itself within the three seconds, and the
        // notice is on top again.
        Assert.Equal(PopupType.GameNotice, game.Seconds(3).TopPopup!.m_Type);

        // Alone, the banner keeps its own depth and gets no background.
        game.Tap(TextId.Ok).Open(PopupType.Level5Move);
        Assert.Equal(UIDepth.LoosePopup, game.TopPopup!.Depth);
        Assert.Null(Popups.BackgroundDepth);
    }

    [Theory]
    [InlineData(PopupInType.In_Center, PopupOutType.Out_Bottom)]
    [InlineData(PopupInType.In_Left, PopupOutType.Out_Center)]
    [InlineData(PopupInType.In_Bottom, PopupOutType.Out_Left)]
    [InlineData(PopupInType.In_Bottom_Action, PopupOutType.Out_Center)]
    public void A_continuation_runs_once_after_the_exit_and_the_popup_comes_back_in_its_place(PopupInType entry, PopupOutType exit)
    {
        var steps = new List<string>();
        var popup = Popups.PopupShow(PopupType.GameNotice, entry, exit);
        // Set after the popup is shown but before any frame is waited for, so it is in place when
        // the entry ends.
        popup.Popup_In_Action = () => steps.Add("in");
        game.WaitForPopup();
        // The text is built when the continuation runs, so "0 shown" proves that the popup had
        // already left the list. The second request, made during the exit, is dropped together
        // with its continuation.
        popup.Leave(() => steps.Add($"out, {Popups.List_ShowPopup.Count} shown"));
        popup.Leave(() => steps.Add("second request"));
        Assert.Equal(["in"], steps);

        game.WaitForPopup();
        // Shown again without movements, the popup closes on the tap itself. The steps stay as
        // they were, so neither the entry action nor the old continuation runs again.
        Popups.PopupShow(PopupType.GameNotice, PopupInType.None, PopupOutType.None);
        game.Tap(TextId.Ok);
        Assert.Equal(["in", "out, 0 shown"], steps);
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void A_leaving_popup_takes_no_second_press_and_no_back_key()
    {
        int answers = 0;
        game.Open(PopupType.GameNotice)
            .Open<Popup_GameYesNo>(PopupType.GameYesNo, question => question.SetInfo(TextId.Ok, TextId.Ok, null, () => answers++));
        // The point is taken beforehand, because the button can no longer be found once the popup
        // starts to leave.
        var yes = game.FindButton("Btn_Yes")!.ScreenCentre;
        // The second click and the back key arrive during the exit. Neither may answer again or
        // pass through to the notice below.
        game.Click(yes).Click(yes).Back().WaitForPopup();
        Assert.Equal(1, answers);
        Assert.True(Popups[PopupType.GameNotice].IsShow);
    }

    [Fact]
    public void A_popup_shown_again_while_it_leaves_stays()
    {
        // Back starts the exit and the popup is opened again before it ends. The second that
        // follows gives a leftover exit time to take the popup away.
        game.Open(PopupType.GameNotice).Back().Open(PopupType.GameNotice).Seconds(1);
        Assert.NotNull(game.FindButton(KX_Text.Get(TextId.Ok)));
    }

    [Fact]
    public void A_popup_uncovered_again_goes_on_with_its_routines_and_takes_presses()
    {
        int frames = 0;
        // Counts a frame each time it is resumed and never ends, so the count shows whether the
        // routine is running.
        IEnumerable<Wait> Co_Count()
        {
            for (; ; frames++)
                yield return Wait.Frame;
        }
        var under = game.Open(PopupType.GameNotice).TopPopup!;
        under.StartRoutine(Co_Count());

        game.Open(PopupType.GameYesNo).Back().WaitForPopup();
        int before = frames;
        game.Tick(5);

        // Five frames must add exactly five: the routine neither stopped for good nor runs twice
        // after the popup is uncovered.
        Assert.Equal((under, before + 5), (game.TopPopup, frames));
        Assert.Null(game.Tap(TextId.Ok).WaitForPopup().TopPopup);
    }

    [Fact]
    public void The_stack_switches_the_popup_below_on_again_when_the_top_goes_and_only_then()
    {
        var under = game.Open(PopupType.GameNotice).TopPopup!;
        // The popup is active when the probe is added, so the probe counts one at once. The later
        // 2 is therefore a single switching on by the stack.
        var probe = under.Node.AddChild(new SwitchCount());
        var middle = game.Open(PopupType.GameGDPR).TopPopup!;
        game.Open(PopupType.GameYesNo);

        // The one in the middle goes first: the top has not moved, so nothing below hears of it.
        middle.Leave();
        game.WaitForPopup();
        Assert.Equal(1, probe.SwitchedOn);

        game.Back().WaitForPopup();
        Assert.Equal((under, 2), (game.TopPopup, probe.SwitchedOn));
    }

    [Fact]
    public void An_answer_may_ask_the_next_question()
    {
        // Without an exit movement the answer runs on the tap itself, and it asks for the same
        // popup type that is just closing. That closing must not take the new question away.
        static void Ask(int text, Action? yes) => Popups.PopupShow<Popup_GameYesNo>(PopupType.GameYesNo, outtype: PopupOutType.None)
            .SetInfo(TextId.NoticeTitle, text, null, yes);
        Ask(TextId.QuitQuestion, () => Ask(TextId.ConsentReview, null));
        game.WaitForPopup().Tap(TextId.Yes);
        Assert.Contains(KX_Text.Get(TextId.ConsentReview), game.Texts);
    }

    [Fact]
    public void Consent_is_reviewed_through_the_question_and_given_only_with_the_tick()
    {
        game.Open(PopupType.GameGDPR_WC).Tap(TextId.No);
        Assert.Null(game.TopPopup);

        // The first Btn_Accept sets the tick and the second takes it off, so there is no button to
        // confirm with and the save still asks for consent. A third tap makes OK available.
        game.Open(PopupType.GameGDPR_WC).Tap(TextId.Yes).WaitForPopup().Tap("Btn_Accept").Tap("Btn_Accept");
        Assert.Null(game.FindButton("Btn_OK"));
        Assert.True(Save.Data.GetIsShowGDPR());
        game.Tap("Btn_Accept").Tap(TextId.Ok);
        Assert.False(Save.Data.GetIsShowGDPR());
    }

    [Fact]
    public void The_back_key_asks_before_quitting_and_waits_for_the_spinner()
    {
        UILoading.Instance.Show_D_Loading(true);
        // While the spinner shows, the back key opens no question and the title buttons are out of
        // reach.
        Assert.Null(game.Back().TopPopup);
        Assert.Null(game.FindButton("Btn_Play"));
        UILoading.Instance.Show_D_Loading(false);

        // The first press opens the question and the second closes it, which must not quit the
        // game.
        Assert.Null(game.Back().Back().TopPopup);
        Assert.Null(game.Window.ExitCode);
        Assert.Equal(0, game.Back().Tap(TextId.QuitConfirm).Window.ExitCode);
    }

    [Fact]
    public void Gems_fly_while_the_counter_counts_up_to_the_save()
    {
        // The save already holds the full amount when the effect starts, so the counter steps back
        // by the 25 in flight, from 125 to 100, and climbs again.
        Save.Data.SetDia_Plus(125);
        var counter = Popups.CommonUIShow<CommonUI_Dia>(CommonUIType.Dia, game.Open(PopupType.GameNotice).TopPopup!);
        int landings = 0;
        counter.DiaEffect_Start(25, default, () => landings++);
        Assert.Equal(100, counter.m_Root.Value);
        game.Seconds(.45);
        Assert.Equal((102, true, 0), (counter.m_Root.Value, counter.m_IsEffecting, landings));
        game.Seconds(1.1);
        // The callback runs once for the whole flight, not for each gem, and the counter ends on
        // the saved amount.
        Assert.Equal((125, false, 1), (counter.m_Root.Value, counter.m_IsEffecting, landings));
    }

    [Fact]
    public void Counters_hidden_in_mid_flight_return_their_icons_and_are_not_busy()
    {
        var popup = game.Open(PopupType.GameNotice).TopPopup!;
        var gold = Popups.CommonUIShow<CommonUI_Gold>(CommonUIType.Gold, popup);
        var bag = Popups.CommonUIShow<CommonUI_Item>(CommonUIType.Item, popup);
        // Icons in flight are children of the counters, so the number of children shows whether
        // they have been given back.
        int Parts() => gold.Node.Children.Count + bag.Node.Children.Count;
        int atRest = Parts();
        gold.GoldEffect_Start(50, default);
        bag.ItemEffect_Start(default, TableItemType.CashItem_Hammer);
        game.Seconds(.3);
        Assert.True(gold.m_IsEffecting && bag.m_IsEffecting && Parts() > atRest);

        // No wait for the exit follows, so the icons must be returned and the busy flags cleared
        // as soon as the popup starts to leave.
        game.Back();
        Assert.Equal((false, false, atRest), (gold.m_IsEffecting, bag.m_IsEffecting, Parts()));
    }

    private sealed class SwitchCount : Component
    {
        public int SwitchedOn { get; private set; }

        protected override void OnEnable() => SwitchedOn++;
    }
}
