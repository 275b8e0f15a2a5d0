namespace Brisvane.Game.Lobby;

/// <summary>The tab bar: a tab for each page, and the games service's button.</summary>
public sealed partial class Room_Bottom(ScrollView m_COC, List<RoomPage> List_Room, Action openGameService) : Component
{
    private const int ShopTab = 0;

    private int selected;

    public List<Toggle> List_Tab { get; } = [];

    public void RoomTabSelect(Toggle toggle, RoomPage target)
    {
        if (!toggle.IsOn || m_COC.CentredChild == target.Node)
            return;

        Sound.EFS_Play(EFS_UI.Btn_Click);
        m_COC.CentreOn(target.Node);
    }

    private void SetTabFromDrag(Node page)
    {
        selected = List_Room.FindIndex(room => room.Node == page);
        List_Tab[selected].IsOn = true;
        ShowSelected(Node.IsLive ? SlideSeconds : 0);
        if (selected == ShopTab && D_AppSave.GetShopFirst())
        {
            Popup_GameNotice.Show(TextId.ShopFirstVisit, outtype: PopupOutType.Out_Bottom);
            D_AppSave.SetShopFirst(false);
        }
    }

    // One turn of the wheel is many notches, and must not run through all the pages.
    private void TurnPage(Vector2 notches)
    {
        int next = selected + Math.Sign(notches.X - notches.Y);
        if (!m_COC.IsMoving && next >= 0 && next < List_Room.Count)
            m_COC.CentreOn(List_Room[next].Node);
    }
}
