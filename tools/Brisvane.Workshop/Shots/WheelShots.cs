/*
 * Lists shots of the magic wheel popup at several moments of a spin and of the day. Every shot
 * starts in Wheel, which prepares the save and opens the popup; Won goes on from there with a free
 * spin.
 */
using Brisvane.Game.Core;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Shots;

internal sealed class WheelShots : IShotList
{
    private static readonly TestGameOptions Lively = new() { Draws = true };

    public IEnumerable<Shot> Shots =>
    [
        new("wheel-free", game => Wheel(game)),
        new("wheel-spinning", game => Wheel(game).Tap(TextId.WheelFreeSpin).Seconds(2)),
        new("wheel-stopping", game => Wheel(game).Tap(TextId.WheelFreeSpin).Seconds(3.2))
        {
            Strip = new(12, 7, new(new(200, 240), new(520, 560))),
        },
        new("wheel-prize", game => Won(game)) { Options = Lively },
        new("wheel-prize-flying", game => Won(game).Tap("Btn_Reset")) { Options = Lively },
        new("wheel-advert", game => Wheel(game, advertSpins: 1)),
        new("wheel-waiting", game => Wheel(game, advertSpins: 1).Tap("Btn_Spin_Ads").WatchAdvert().TakeWheelPrize()) { Options = Lively },
        new("wheel-finished", game => Wheel(game, advertSpins: 5)),
    ];

    private static TestGame Won(TestGame game) => Wheel(game).Tap(TextId.WheelFreeSpin).Seconds(5.3);

    /// <summary>
    /// The save is changed before the popup opens, so the wheel finds its state ready. With 0
    /// advert spins the free spin is available; with 1 it is gone and the day's value is 1.
    /// </summary>
    private static TestGame Wheel(TestGame game, int advertSpins = 0) => game.ToQuietLobby(GameDefine.OpenLevel_MagicWheel, save =>
    {
        save.SetWheelFree(advertSpins == 0);
        save.SetWheelDay(advertSpins);
    }).Open(PopupType.RoomMagicWheel);
}
