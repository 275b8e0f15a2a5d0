/*
 * Fills the inventory popup from the save and handles its buttons. Init writes the records,
 * holdings and luck, then SetOpen unlocks the cells by the player's level and describes the last
 * open one. A click on a cell goes through Btn_Cell to Describe, which moves the highlight and
 * refills the card below.
 */
namespace Brisvane.Game.Lobby;

/// <summary>The player's records and holdings, and the collection of every kind met so far.</summary>
public sealed partial class Popup_RoomInventory : Popup
{
    public List<CollectionItem> List_CollectionItem { get; } = [];

    /// <summary>
    /// Read once, when the popup is constructed; the filtered rows keep their table order, which
    /// fixes the order of the cells.
    /// </summary>
    private List<TD_Collection> Kinds { get; } = TableDataManager.Instance.List_TD_Collection.FindAll(row => row.IsKind);

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        var save = Save.Data;
        m_Star.SetGameText(save.GetTotalStar());
        m_BestCombo.SetGameText(save.GetTotalBestCombo());
        m_Quest.SetGameText(save.GetQuestCount());
        foreach (var (kind, count) in m_Holdings)
            count.SetGameText(kind.IsBooster() ? save.GetBooster((int)kind.ToBooster()) : save.GetCashItem((int)kind.ToCashItem()));

        int upgrades = save.GetLuckyBooster_Up();
        // The shown chance is the base plus the upgrades: a base of 10 with 3 upgrades would read
        // "13%".
        m_LuckyBooster_per.SetGameText($"{(GameDefine.LuckyBooster_Default + upgrades).ToText()}%");
        m_LuckyBooster_detail.SetGameText($"(basic : {GameDefine.LuckyBooster_Default.ToText()} + Up : {upgrades.ToText()})");
        SetOpen();
    }

    public void SetCollection()
    {
        foreach (var (cell, row) in List_CollectionItem.Zip(Kinds))
            cell.SetInfo(row.type, row.value, row.level);
    }

    /// <summary>Opens the cells that the player has reached, and turns to the latest of them.</summary>
    public void SetOpen()
    {
        List_CollectionItem.ForEach(cell => cell.SetOpen(Save.Data.GetCurrentLevel() >= cell.Level));
        int found = List_CollectionItem.Count(cell => cell.IsOpen);
        m_Found.SetTableText(TextId.CollectionFound, Formats.Progress(found, List_CollectionItem.Count));
        // "Latest" means last in table order, not highest in level. With nothing open the first
        // cell is taken instead, and with no cells there is nothing to describe or scroll to.
        if ((List_CollectionItem.FindLast(cell => cell.IsOpen) ?? List_CollectionItem.FirstOrDefault()) is not { } latest)
            return;
        Describe(latest);
        m_CollectionScroll.CentreOn(latest.Node, atOnce: true);
    }

    public void Btn_LuckyBoosterHelp()
    {
        Click();
        UI_Popup.PopupShow<Popup_LevelBoosterLucky>(PopupType.LevelBoosterLuchy, PopupInType.None, PopupOutType.None)
            .SetInfo(BlockType.Booster_Rocket);
    }

    public override void Popup_Close() => Leave(click: false);

    private void Btn_Cell(CollectionItem cell)
    {
        Click();
        if (cell.IsOpen)
            Sound.EFS_Play(EFS_UI.Collection_Pick);
        Describe(cell);
        // Stops a pop still running from an earlier click before the next one starts on the same
        // node.
        m_KindPicture.Node.KillTweens();
        m_KindPicture.Node.PopIn();
    }

    private void Describe(CollectionItem chosen)
    {
        List_CollectionItem.ForEach(cell => cell.SetChosen(cell == chosen));
        m_KindPicture.Show(chosen.Kind.Picture);
        m_KindPicture.Colour = chosen.Tint;
        m_KindName.SetTableText(chosen.IsOpen ? chosen.Kind.Name : TextId.CollectionUnknown);
        // A closed cell gives away neither name nor description; its text takes the level at which
        // it opens.
        m_KindDescription.SetTableText(chosen.IsOpen ? chosen.Kind.Description : TextId.CollectionOpensAt, chosen.Level);
    }
}
