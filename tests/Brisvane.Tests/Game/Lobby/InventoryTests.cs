/*
 * Checks the inventory popup and the names, texts and pictures that its pieces are shown with. One
 * test walks the enums of blocks, panels and items without opening the popup. The other opens it
 * twice with a changed save in between, to show that a cell reveals its piece at the right level
 * and that the figures are read afresh.
 */
using Brisvane.Engine.Drawing;
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Game.Lobby;

public sealed class InventoryTests
{
    [Fact]
    public void Every_kind_has_a_picture_and_texts_of_its_own()
    {
        using var game = new TestGame().ToTitle();
        PieceName[] kinds =
        [
            .. Enum.GetValues<BlockType>().Where(kind => kind != BlockType.None).Select(PieceNames.Of),
            .. Enum.GetValues<PanelType>().Select(PieceNames.Of),
            .. Enum.GetValues<TableItemType>().Select(PieceNames.Of),
        ];

        Assert.All(kinds, kind => Assert.True(Art.Has(kind.Picture), kind.Picture));
        Assert.All(kinds, kind => Assert.EndsWith(".", KX_Text.Get(kind.Description)));
        // Names must differ across the three enums together, so a block and an item may not share
        // one either.
        Assert.Distinct(kinds.Select(kind => KX_Text.Get(kind.Name)));
    }

    [Fact]
    public void Every_opening_shows_the_save_and_a_cell_keeps_its_secret_until_its_level()
    {
        using var game = new TestGame().ToLobby(save => save.SetCurrentLevel(3)).ClosePopups().Open(PopupType.RoomInventory);
        var bomb = ((Popup_RoomInventory)game.TopPopup!).List_CollectionItem.Single(cell => cell.Kind == PieceNames.Of(BlockType.Bomb));
        Assert.Contains("Butterfly", game.Texts);
        Assert.Contains("1%", game.Texts);

        // The caption is the game's usual "Level %s", not the short form of the item slots.
        Assert.Contains("Level 4", game.Texts);
        Assert.DoesNotContain("Lv 4", game.Texts);

        game.Click(bomb);
        Assert.Contains("Reach level 4 to discover it.", game.Texts);
        Assert.DoesNotContain("Bomb", game.Texts);

        // The popup is closed before the save changes, since it is the next opening that has to
        // show the new values. 9 added to the basic 1 gives the 10% expected below, where the
        // first opening showed 1%.
        game.ClosePopups();
        Save.Data.SetCurrentLevel(4);
        Save.Data.SetLuckyBooster_Up(9);
        Save.Data.SetCashItem_Plus((int)CashItemType.Cash4_Rainbow, 77);
        game.Open(PopupType.RoomInventory);
        Assert.All(["Bomb", "Found 4/60", "10%", "(basic : 1 + Up : 9)", "77"], text => Assert.Contains(text, game.Texts));
    }
}
