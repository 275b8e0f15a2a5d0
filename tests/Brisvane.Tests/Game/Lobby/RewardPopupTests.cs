using Brisvane.Engine;
using Brisvane.Game.Core;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Game.Lobby;

/// <summary>However a reward popup is hurried or cut short, its reward is paid exactly once or is still due.</summary>
public sealed class RewardPopupTests
{
    public static TheoryData<string> Claims => [.. RewardClaim.All.Keys];

    [Theory]
    [MemberData(nameof(Claims))]
    public void A_double_press_pays_once_and_the_payment_survives_a_crash(string name)
    {
        var claim = RewardClaim.All[name];
        using var game = Start(claim);
        var holdings = new Holdings();
        for (int gap = 0; gap < 4; gap++)
        {
            game.ClosePopups();
            claim.MakeDue(Save.Data);
            SecurityPlayerPrefs.Save();
            holdings = new();
            Play(game, claim, secondPressAfter: gap);
            AssertPaid(claim, holdings, $"second press after {gap} ticks");
        }

        game.Restart(crash: true).ToTitle();
        AssertPaid(claim, holdings, "after a crash");
    }

    [Theory]
    [MemberData(nameof(Claims))]
    public void Escape_at_any_tick_loses_nothing_and_leaves_the_popup_working(string name)
    {
        var claim = RewardClaim.All[name];
        using var game = Start(claim);
        int length = Play(game, claim);
        for (int tick = 0; tick < length; tick++)
        {
            game.ClosePopups();
            claim.MakeDue(Save.Data);
            var holdings = new Holdings();
            Play(game, claim, stopAt: tick);
            game.Back().ClosePopups();
            Assert.DoesNotContain(UIPopup.Instance.List_CommonUI, counter => counter.Node.Active);

            if (claim.IsDue(Save.Data))
            {
                Assert.Equal("", holdings.Gain);
            }
            else
            {
                Open(game, claim).WaitForPopup();
                if (game.FindButton(claim.Buttons[0]) is { } again)
                    game.Click(again);
                game.ClosePopups();
                AssertPaid(claim, holdings, $"Esc at tick {tick}");
                claim.MakeDue(Save.Data);
                holdings = new();
            }

            Play(game, claim);
            AssertPaid(claim, holdings, $"reopened after Esc at tick {tick}");
            Assert.DoesNotContain(UIPopup.Instance.List_CommonUI, counter => counter.m_IsEffecting);
        }
    }

    private static TestGame Start(RewardClaim claim) => new TestGame().ToQuietLobby(GameDefine.OpenLevel_Pass + 1, save =>
    {
        save.SetRemoveAds(true);
        claim.MakeDue(save);
    }).ClosePopups();

    private static TestGame Open(TestGame game, RewardClaim claim)
    {
        if (claim.Open != null)
            claim.Open(game);
        else
            UIPopup.Instance.PopupShow(claim.Popup);
        return game;
    }

    /// <summary>Opens the popup, presses each button as soon as it can be pressed and sits out the show. Returns the ticks taken.</summary>
    private static int Play(TestGame game, RewardClaim claim, int stopAt = int.MaxValue, int secondPressAfter = -1)
    {
        Open(game, claim);
        var (buttons, at, pressed) = (new Queue<string>(claim.Buttons), Vector2.Zero, int.MinValue / 2);
        int tick = 0;
        for (; tick < stopAt && (buttons.Count > 0 || tick < pressed + claim.Seconds * Time.TicksPerSecond); tick++)
        {
            if (tick > 30 * Time.TicksPerSecond)
                Assert.Fail($"{buttons.Peek()} never appears.");
            // The press before is given time to be repeated, and its advert to report.
            if (tick > pressed + 4 && buttons.Count > 0 && game.FindButton(buttons.Peek(), game.TopPopup?.Node) is { } button)
            {
                buttons.Dequeue();
                (at, pressed) = (button.ScreenCentre, tick);
                ClickNow(game, at);
            }
            if (tick == pressed + secondPressAfter)
                ClickNow(game, at);
            game.Tick();
        }
        return tick;
    }

    private static void ClickNow(TestGame game, Vector2 at)
    {
        game.Stage.Pointer.Down(at);
        game.Stage.Pointer.Up(at);
    }

    private static void AssertPaid(RewardClaim claim, Holdings holdings, string when)
    {
        Assert.True(claim.Prizes().Contains(holdings.Gain), $"{when}: the gain is \"{holdings.Gain}\"");
        Assert.False(claim.IsDue(Save.Data), $"{when}: the reward is paid and still due");
    }
}
