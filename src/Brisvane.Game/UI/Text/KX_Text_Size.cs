/*
 * Keeps the size its label had on waking as a base and, whenever it is enabled or the language
 * changes, gives the label that base plus the amount set for the current language.
 */
namespace Brisvane.Game.UI;

/// <summary>Beside a label: adds to its font size by the group of the language.</summary>
public sealed class KX_Text_Size : Component, ILanguageAware
{
    private Label m_Label = null!;
    private float FontSize;

    public int Font_Size_EN { get; init; }

    public int Font_Size_KR { get; init; }

    public int Font_Size_RU { get; init; }

    public int Font_Size_TH { get; init; }

    public void KX_Text_Size_Update()
    {
        if (!Languages.IsLoaded)
            return;
        m_Label.Style = m_Label.Style.Sized(FontSize + Languages.Current switch
        {
            Language.RU or Language.TR => Font_Size_RU,
            Language.TH => Font_Size_TH,
            var language => language.IsAsianOrArabic() ? Font_Size_KR : Font_Size_EN,
        });
    }

    void ILanguageAware.ApplyLanguage() => KX_Text_Size_Update();

    protected override void Awake()
    {
        m_Label = Node.Get<Label>()!;
        // Each update adds to this first size, not to the last result, so repeated language
        // changes do not pile up.
        FontSize = m_Label.Style.Size;
    }

    protected override void OnEnable() => KX_Text_Size_Update();
}
