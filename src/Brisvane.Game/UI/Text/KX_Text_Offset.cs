namespace Brisvane.Game.UI;

/// <summary>Beside a label: moves it up or down in Korean, Japanese, Chinese and Arabic.</summary>
public sealed class KX_Text_Offset(float Font_Offset_KR) : Component, ILanguageAware
{
    private Vector3 LocalPosition;

    public void KX_Text_Position_Update()
    {
        if (Languages.IsLoaded)
            Node.LocalPosition = LocalPosition + Vector3.UnitY * (Languages.Current.IsAsianOrArabic() ? Font_Offset_KR : 0);
    }

    void ILanguageAware.ApplyLanguage() => KX_Text_Position_Update();

    protected override void Awake() => LocalPosition = Node.LocalPosition;

    protected override void OnEnable() => KX_Text_Position_Update();
}
