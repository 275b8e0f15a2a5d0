namespace Brisvane.Game.Lobby;

/// <summary>Achievements, leaderboards and the cloud save, for a player who is signed in.</summary>
public sealed class Popup_RoomGameService : Popup_CloudSave
{
    public void Btn_Achievement()
    {
        Click();
        Social.ShowAchievementsUI();
    }

    public void Btn_Leaderboard()
    {
        Click();
        Social.ShowLeaderboardUI();
    }

    protected override void Build(Node root)
    {
        BuildPage();
        AddCard(Hue.Berry, "icon_cup", TextId.AchievementsTitle, Btn_Achievement, -138);
        AddCard(Hue.Purple, "icon_podium", TextId.LeaderboardsTitle, Btn_Leaderboard, 138);
    }
}
