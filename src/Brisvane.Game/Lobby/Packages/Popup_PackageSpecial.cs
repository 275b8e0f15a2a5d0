/*
 * Adds a countdown to the shared package offer. The popup does no timing of its own: it copies the
 * text of the lobby's clock in Init, and again in Update when the two differ. Build must have run
 * before either, since it creates the clock's text.
 */
namespace Brisvane.Game.Lobby;

/// <summary>On offer for a day at a time. The lobby keeps the clock.</summary>
public sealed class Popup_PackageSpecial() : Popup_Package(ProductItem.PackageSpecial)
{
    public KX_Text m_SpecialPackTime { get; private set; } = null!;

    private static string TimeLeft => UIRoom.Instance.m_SpecialPack_Time.Text;

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        SpecialPackTime(TimeLeft);
    }

    public void SpecialPackTime(string text) => m_SpecialPackTime.SetGameText(text);

    public void Btn_SpecialPack() => Buy();

    protected override void Update()
    {
        // Compared first, so the text is set only when the lobby's clock has changed and not on
        // every frame.
        if (m_SpecialPackTime.Text != TimeLeft)
            SpecialPackTime(TimeLeft);
    }

    protected override void Build(Node root)
    {
        var scene = BuildOffer("offer_special", Fox.Dance, TextId.PitchSpecial, Btn_SpecialPack);
        m_SpecialPackTime = scene.AddClockPill(124, -172, 200, 48, berry: true);
    }
}
