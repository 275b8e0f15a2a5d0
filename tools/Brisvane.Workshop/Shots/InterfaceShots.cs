/*
 * Lists shots of the start-up screens, system dialogs, loading pictures and interface kit. The
 * first three watch the start-up run by itself; the others go to the title first. After wraps what
 * isn't opened through the test game: it reaches the title, runs an action and waits half a
 * second. Sampler fills one overlay with many of the kit's controls, once in the normal and once
 * in the hard look.
 */
using Brisvane.Engine.Scenes;
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.Services;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Shots;

/// <summary>Start-up, the loading pictures, the system dialogs, and a sampler of the kit.</summary>
public sealed class InterfaceShots : IShotList
{
    /// <summary>
    /// Before UITitle exists, InstanceOrNull gives null, and null &gt; .6f is false, so
    /// "start-loading" simply goes on waiting. Skip(1) drops the first LoadingType, and the index
    /// restarts from 0 after it. The shot's name is the type's name without its first two
    /// characters, in lower case.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("start-logo", game => game.Seconds(1.4)),
        new("start-loading", game => game.Until(() => Singleton<UITitle>.InstanceOrNull?.Loading_Bar.Fill > .6f)),
        new("start-terms", game => game.Seconds(3)),
        new("start-title", game => game.ToTitle().Seconds(4)),
        new("dialog-notice", game => game.ToTitle().Open<Popup_GameNotice>(PopupType.GameNotice,
            notice => notice.SetText(TextId.GemGuideSpend))),
        new("dialog-yes-no", game => game.ToTitle().Open<Popup_GameYesNo>(PopupType.GameYesNo,
            question => question.SetInfo(TextId.ConsentTitle, TextId.ConsentReview, null, null))),
        new("dialog-terms", game => game.ToTitle().Open(PopupType.GameTerms)),
        new("dialog-consent", game => game.ToTitle().Open(PopupType.GameGDPR).Tap(nameof(Popup_GameGDPR.Btn_Accept))),
        new("dialog-consent-review", game => game.ToTitle().Open(PopupType.GameGDPR_WC)),
        new("dialog-quit", game => game.ToTitle().Back().Seconds(1)),
        new("dialog-gem-guide", game => game.ToTitle().Open(PopupType.RoomRubyGuide)),
        new("dialog-update", game => After(game, () => NativeBrigeManager.SystemAlertShow(KX_Text.Get(TextId.UpdateTitle),
            KX_Text.Get(TextId.UpdateOffer, "1.1.0"), KX_Text.Get(TextId.UpdateGet), KX_Text.Get(TextId.Later)))),
        new("loading-spinner", game => After(game, () => UILoading.Instance.Show_D_Loading(true))),
        .. Enum.GetValues<LoadingType>().Skip(1).Select((type, index) => new Shot($"loading-{type.ToString()[2..].ToLowerInvariant()}",
            game => After(game, () => ShowLoadingPicture(index)))),
        new("kit", game => After(game, () => Sampler(Overlay.Open("Kit").Node, FrameLook.Normal))),
        new("kit-hard", game => After(game, () => Sampler(Overlay.Open("Kit").Node, FrameLook.Hard))),
    ];

    /// <summary>
    /// The title comes first because the actions use things such as UILoading.Instance, and the
    /// half second lets what they open settle.
    /// </summary>
    private static void After(TestGame game, Action show)
    {
        game.ToTitle();
        show();
        game.Seconds(.5);
    }

    /// <summary>
    /// One call shows one picture and the next call moves on, so index 0 needs one call and index 2
    /// needs three.
    /// </summary>
    private static void ShowLoadingPicture(int index)
    {
        for (int i = 0; i <= index; i++)
            UILoading.Instance.Show_F_Loading_Test();
    }

    private static void Sampler(Node root, FrameLook look)
    {
        // The controls ask for a click handler, but nothing is clicked in these shots, so they
        // share one that does nothing.
        Action nothing = () => { };
        root.AddFrame(PopupFrame.UsualWidth, 1020, y: -110).WithTitle(TextId.NoticeTitle).WithClose(nothing).WithFox().Look = look;
        root.AddCounter("icon_gold", -150, 255).WithPlus(nothing).Value = 12480;
        root.AddSwitch(_ => { }, 70, 255).Init_Slider(SliderState.ON);
        root.AddRoundButton(Hue.Blue, "glyph_gear", nothing, 215, 255);
        root.AddDivider(185, TextId.GemGuideEarn);
        // The rewards are placed relative to the well, at 125 to either side of its middle.
        var well = root.AddWell(-70, 95, 390, 130);
        well.AddReward(-125, 4, 96).Show(TableItemType.Gold, 1500);
        well.AddReward(0, 4, 96).Show(TableItemType.Dia, 30);
        well.AddReward(125, 4, 96).Show(TableItemType.CashItem_Hammer, 2);
        root.AddSpeechBubble(TextId.Yes, 205, 105, 130, 100, -10);
        // ToArray builds the four slots once and in order, so that the lines below can give each a
        // different state: selected, twelve in stock, none in stock, and locked with the number
        // 30.
        var slots = Enumerable.Range(0, 4)
            .Select(i => root.AddItemSlot(RewardArt.Of((BoosterType)i), nothing, Kit.Spread(i, 4, 134), -50)).ToArray();
        slots[0].ShowSelected();
        slots[1].ShowCount(12);
        slots[2].ShowCount(0);
        slots[3].ShowLocked(30);
        root.AddGauge(-80, -165, 370, notches: 5).Show(3, 5);
        // 754.5 minutes are 12 hours, 34 minutes and 30 seconds, which gives the three parts of
        // the time different digits.
        root.AddPill(195, -165, 140).SetGameText(Formats.HoursMinutesSeconds(TimeSpan.FromMinutes(754.5).Ticks));
        root.AddPriceButton(TableCashType.Gold, nothing, -135, -255, height: 100).SetPrice(1200);
        root.AddPriceButton(TableCashType.Dia, nothing, 135, -255, height: 100).SetPrice(9);
        root.AddAdvertButton(TextId.Later, nothing, -135, -362, 250, 100);
        // The same button as the one on the left, greyed, so that both states can be compared.
        root.AddAdvertButton(TextId.Later, nothing, 135, -362, 250, 100).Greyed = true;
        root.AddButton(Hue.Green, TextId.TitleStart, nothing, y: -495);
    }
}
