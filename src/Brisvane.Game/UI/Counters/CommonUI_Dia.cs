/*
 * Flies one icon per gem up to ten, so 3 gems send 3 and 50 send 10; with 0, no icon lands and the
 * action does not run.
 */
namespace Brisvane.Game.UI;

public sealed class CommonUI_Dia() : CommonUI_Money(CommonUIType.Dia, PF_Dia, EFS_UI.CommonUI_Dia)
{
    private static readonly Template<Sprite> PF_Dia = new("Gem", node => node.Add(new Sprite("gem_stone", IconSize, IconSize)));

    protected override long Saved => Save.Data.GetDia();

    protected override TableCashType Currency => TableCashType.Dia;

    protected override Node LobbyCounter => UIRoom.Instance.m_Dia;

    /// <param name="action">Runs when the last gem lands.</param>
    public void DiaEffect_Start(int adddia, Vector3 start_pos, Action? action = null) =>
        Effect_Start(adddia, Math.Clamp(adddia, 0, MostIcons), start_pos, action);

    /// <summary>
    /// Holds only until Init or a late re-fit, as both place the counter over the lobby's again.
    /// </summary>
    public void SetHaveDiaPos(Vector3 pos) => m_Root.Node.Position = pos;

    public void DiaEffect_Stop() => StopEffects();
}
