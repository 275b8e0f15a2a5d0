/*
 * Draws from the lobby's gamble box for gold and for gems, and checks prices, refusals and the
 * odds. OpenBox replaces the price and prize tables, so the outcome of a draw is known beforehand,
 * and Holdings then reads price and prize as one net change. The last popup-free test calls
 * WeightedDraw directly to measure its weights.
 */
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Game.Lobby;

public sealed class GambleTests
{
    private const string ForGold = "Btn_Make_Gold", ForGems = "Btn_Make_Dia";

    [Fact]
    public void Only_gem_draws_raise_the_price_and_only_to_the_last_rung()
    {
        using var game = OpenBox("0|6|1|100\n1|2|3|100\n", gold: 600, gems: 280);
        // The first gem draw is free, then the price climbs 30, 50, 100 and stays at 100; the gold
        // draws in between do not move it. The purse fits exactly: 30 + 50 + 100 + 100 is 280
        // gems, and twice 300 is 600 gold.
        foreach (string price in (string[])["", "Dia -30, ", "Gold -300, ", "Dia -50, ", "Gold -300, ", "Dia -100, ", "Dia -100, "])
        {
            var holdings = new Holdings();
            bool gold = price.Contains("Gold");

            game.Tap(gold ? ForGold : ForGems).TapGet().Until(() => game.FindButton(ForGold) != null);

            Assert.Equal(price + (gold ? "CashItem_Hammer 1" : "Booster_Rocket 3"), holdings.Gain);
        }
    }

    [Fact]
    public void A_short_purse_pays_nothing_and_gold_bought_over_the_popup_counts()
    {
        using var game = OpenBox("0|6|1|100\n1|2|3|100\n", gold: 299, gems: 29);
        // With one gem draw counted the price is 30, one more than the 29 gems held.
        Save.Data.SetDiaGambleCount(1);
        var holdings = new Holdings();

        Assert.Contains(KX_Text.Get(TextId.NotEnoughGems), game.Tap(ForGems).Texts);
        game.Tap(TextId.Ok).Tap(ForGold);
        Assert.IsType<Brisvane.Game.PlayScreen.Popup_LevelShop>(game.TopPopup);
        Assert.Equal("", holdings.Gain);

        Save.Data.SetGold_Plus(1);
        game.Back().WaitForPopup();
        game.Tap(ForGold);
        // The holdings were taken before the extra coin, so paying 300 shows as a net loss of 299.
        Assert.Equal("Gold -299, CashItem_Hammer 1", holdings.Gain);
    }

    [Theory]
    [InlineData("0|6|0|100\n")]
    [InlineData("1|6|1|100\n")]
    public void A_refused_draw_costs_nothing_and_shows_no_prize(string prizes)
    {
        using var game = OpenBox(prizes, gold: 300, gems: 0);
        var holdings = new Holdings();

        game.Tap(ForGold).Seconds(3);

        Assert.Equal(("", Popup_RoomGamble.GambleState.Stanby), (holdings.Gain, ((Popup_RoomGamble)game.TopPopup!).m_GambleState));
        Assert.Single(game.Log.Errors);
    }

    [Fact]
    public void Prizes_come_by_their_weights_and_the_last_takes_what_is_missing()
    {
        using var game = new TestGame();
        // Weights are shares of 100. These add up to 50, so the last entry also gets the missing
        // 50; in 10,000 draws weight 1 comes about 100 times and 29 about 2,900 times, not twice
        // as often.
        List<int> weights = [0, 1, 29, 20];

        var drawn = Enumerable.Range(0, 10_000).CountBy(_ => WeightedDraw.From(weights, weight => weight)).ToDictionary();

        Assert.DoesNotContain(0, drawn.Keys);
        Assert.InRange(drawn[1], 70, 130);
        Assert.InRange(drawn[29], 2750, 3050);
    }

    private static TestGame OpenBox(string prizes, int gold, int gems)
    {
        var content = new Dictionary<string, string?>
        {
            ["Table/Data/GBCash.txt"] = "0|0|300\n1|0|0\n1|1|30\n1|2|50\n1|3|100\n",
            ["Table/Data/GBItem.txt"] = prizes,
        };
        var game = new TestGame(new() { Content = content }).ToQuietLobby(3, save =>
        {
            save.SetGold(gold);
            save.SetDia(gems);
        });
        return game.Click(game.Room.m_Gamble_Icon).WaitForPopup();
    }
}
