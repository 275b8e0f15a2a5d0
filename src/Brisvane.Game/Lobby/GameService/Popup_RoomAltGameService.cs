namespace Brisvane.Game.Lobby;

/// <summary>The page for a games service that has one dashboard in place of two screens. The desktop's service is not such a one.</summary>
public sealed class Popup_RoomAltGameService : Popup_CloudSave
{
    public void Btn_DashBoardUI()
    {
        Click();
        Social.ShowDashBoardUI();
    }

    protected override void Build(Node root)
    {
        BuildPage();
        AddCard(Hue.Berry, "icon_cup", TextId.GamesDashboard, Btn_DashBoardUI, 0);
    }
}
