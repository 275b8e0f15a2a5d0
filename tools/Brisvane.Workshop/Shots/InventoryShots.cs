/*
 * Lists shots of the inventory at an early, a middle and a late level, with the stock worked out
 * from the level.
 */
using Brisvane.Game.Core;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Shots;

internal sealed class InventoryShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("inventory-new", game => Inventory(game, level: 1).Tap(Caption(8))),
        new("inventory-midway", game => Inventory(game, level: 46)),
        new("inventory-complete", game => Inventory(game, level: 256).Tap(Caption(243))),
    ];

    /// <summary>
    /// Builds the text shown on a level's button, so that Tap can find the button by its caption.
    /// </summary>
    private static string Caption(int level) => KX_Text.Get(TextId.LevelButton, level.ToText());

    /// <summary>
    /// Whole-number division makes the stock grow with the level and shrink with the slot. Level 46
    /// gives a best combo of 5, boosters 4, 2, 1, 1 and items 3, 2, 1, 1; level 1 gives zero
    /// throughout.
    /// </summary>
    private static TestGame Inventory(TestGame game, int level) => game.ToQuietLobby(level, save =>
    {
        save.SetTotalBestCombo(level / 9);
        save.SetLuckyBooster_Up_Plus(level / 40);
        for (int i = 0; i < 4; i++)
        {
            save.SetBooster_Plus(i, level / (10 + 7 * i));
            save.SetCashItem_Plus(i, level / (14 + 9 * i));
        }
    }).Open(PopupType.RoomInventory);
}
