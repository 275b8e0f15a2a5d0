using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Game.Lobby;

public sealed class PassTests
{
    [Theory]
    [InlineData(0, 0, 0, "0/2")]
    [InlineData(0, 2, 1, "0/3")]
    [InlineData(0, 11, 3, "3/4")]
    [InlineData(28, 99, 30, "10/10")]
    public void Opening_spends_the_stars_and_moves_the_lock(int step, int stars, int reached, string gauge)
    {
        using var game = new TestGame().ToSeason(step, stars).Open(PopupType.RoomPass);
        Assert.Contains(gauge, game.Texts);
        Assert.Equal(step, game.Pass.List_Step.Count(row => row.IsOpen));

        game.Until(() => !game.Pass.isStepOpenAnim);

        AssertAtRest(game, reached, premium: false);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_climb_that_is_interrupted_at_any_moment_ends_with_every_step_shown(bool byGuide)
    {
        using var game = new TestGame().ToSeason(premium: true);
        for (int frames = 1; frames < 420; frames += 7)
        {
            Save.Data.SetPassCurrentStep(0);
            Save.Data.SetPassStar(8);
            game.Pass.m_PremiumLock_OpenEffect = true;
            game.Open(PopupType.RoomPass).Tick(frames);

            _ = byGuide ? game.Tap("Btn_Pass_Guide").Back().Seconds(2.1) : game.ClosePopups().Open(PopupType.RoomPass);

            AssertAtRest(game, reached: 3, premium: true);
            AssertAtRest(game.Seconds(3), reached: 3, premium: true);
            game.ClosePopups();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Buying_the_premium_pass_opens_its_locks_in_front_of_the_player(bool fromThePass)
    {
        using var game = new TestGame().ToSeason(step: 2);
        if (fromThePass)
            game.Open(PopupType.RoomPass).Tap(TextId.PassActivate).Tap("Btn_SeasonPass").ConfirmPurchase().WaitForPopup().Tap(TextId.Ok);
        else
            game.Buy(ProductItem.PremiumPass).ClosePopups().Open(PopupType.RoomPass);
        Assert.True(game.Pass.LastReward.Claim.IsLocked);

        game.Seconds(2.5);

        Assert.Same(game.Pass, game.TopPopup);
        Assert.DoesNotContain(KX_Text.Get(TextId.PassActivate), game.Texts);
        AssertAtRest(game, reached: 2, premium: true);
    }

    [Fact]
    public void A_reward_is_saved_at_the_press_and_checked_when_it_has_landed()
    {
        using var game = new TestGame().ToSeason(step: 2).Open(PopupType.RoomPass);
        var (first, second) = (game.Pass.List_Step[0], game.Pass.List_Step[1]);
        var before = new Holdings();

        game.Click(first.m_Root_Free.Claim.Button).Click(second.m_Root_Free.Claim.Button);
        first.Btn_Get_Free();
        first.Btn_Get_Premium();
        game.Pass.List_Step[2].Btn_Get_Free();
        Assert.False(first.m_Root_Free.Claim.IsChecked);
        game.Seconds(2.2);
        Assert.True(first.m_Root_Free.Claim.IsChecked && second.m_Root_Free.Claim.IsChecked);

        game.Restart(crash: true).ToTitle();
        Assert.Equal("Gold 100, Booster_Rocket 1", before.Gain);
        Assert.Equal((1, 1), (Save.Data.GetPassStepTakeFree(1), Save.Data.GetPassStepTakeFree(2)));
    }

    [Fact]
    public void A_season_is_climbed_at_twelve_stars_a_day_and_the_next_starts_afresh()
    {
        using var game = new TestGame().ToSeason().Buy(ProductItem.PremiumPass).ClosePopups();
        var before = new Holdings();
        var everything = TableDataManager.Instance.List_TD_Pass
            .SelectMany(row => new (TableItemType, long)[] { (row.free_item, row.free_cnt), (row.premium_item, row.premium_cnt) })
            .Concat(Enumerable.Range(2, 8).Select(kind => ((TableItemType)kind, 1L)));

        for (int day = 1; day <= GameDefine.Pass_Season_Day_On; day++)
        {
            Save.Data.SetPassStar_Plus(12);
            TakeAll(game.Click(game.Root.Find<PassWidget>()!).Seconds(8));
            game.Tap("Close").Clock.Advance(TimeSpan.FromDays(1));
            game.Seconds(8).ClosePopups();
        }
        Assert.Equal(Holdings.Describe(everything), before.Gain);
        Assert.False(UIRoom.Instance.IsPassOpen);

        game.Clock.Advance(TimeSpan.FromDays(GameDefine.Pass_Season_Day_Off));
        game.Seconds(2).ClosePopups().Click(game.Root.Find<PassWidget>()!);
        AssertAtRest(game, reached: 0, premium: false);
    }

    /// <summary>Wheels down the list from its top and presses every Get on the way.</summary>
    private static void TakeAll(TestGame game)
    {
        var list = game.Pass.m_Step_Scrollview;
        game.Wheel(list.ScreenCentre, 100).Seconds(1);
        while (list.Content.FindAll<KitButton>().Exists(button => button.IsLive))
        {
            if (game.FindButton(KX_Text.Get(TextId.PassGet)) is { } get)
                game.Click(get).Until(() => !game.Pass.m_ItemGet.IsLive);
            else if (list.Amount < 1)
                game.Wheel(list.ScreenCentre, -4).Seconds(1);
            else
                Assert.Fail("A reward cannot be reached.");
        }
    }

    private static void AssertAtRest(TestGame game, int reached, bool premium)
    {
        Assert.Equal((reached, false), (Save.Data.GetPassCurrentStep(), game.Pass.isStepOpenAnim));
        Assert.All(game.Pass.List_Step, row =>
        {
            var gate = row.m_Step_Lock_Root.Node;
            Assert.Equal((row.m_Step == reached + 1, 1, Vector2.One), (gate.Active, gate.Alpha, gate.Find<Padlock>()!.Node.Scale));
            Assert.Equal(row.m_Step <= reached, row.m_Root_Free.Claim.Button.IsLive);
            Assert.Equal((premium && row.m_Step <= reached, !premium),
                (row.m_Root_Premium.Claim.Button.IsLive, row.m_Root_Premium.Claim.IsLocked));
        });
    }
}
