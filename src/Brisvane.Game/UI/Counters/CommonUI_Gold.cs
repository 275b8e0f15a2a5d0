/*
 * Sends ten coins whatever the amount, so for 7 gold each step adds 7 / 10 = 0 and the number
 * jumps to the saved total at the end.
 */
namespace Brisvane.Game.UI;

public sealed class CommonUI_Gold() : CommonUI_Money(CommonUIType.Gold, PF_Gold, EFS_UI.CommonUI_Gold)
{
    private static readonly Template<Sprite> PF_Gold = new("Coin", node => node.Add(new Sprite("gold_coin", IconSize, IconSize)));

    protected override long Saved => Save.Data.GetGold();

    protected override TableCashType Currency => TableCashType.Gold;

    protected override Node LobbyCounter => UIRoom.Instance.m_Gold;

    public void GoldEffect_Start(int addgold, Vector3 start_pos) => Effect_Start(addgold, MostIcons, start_pos, null);
}
