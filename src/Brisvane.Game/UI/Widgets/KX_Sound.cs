namespace Brisvane.Game.UI;

/// <summary>Gives the collider of its object a click sound. Add the collider first.</summary>
public sealed class KX_Sound : Component
{
    public EFS_UI? UI_Sound { get; set; }

    public void OnClick()
    {
        if (UI_Sound is { } sound)
            Sound.EFS_Play(sound);
    }

    protected override void Awake()
    {
        Node.Get<Collider>()!.Clicked += OnClick;
        // A text field sounds again when the player leaves it.
        Node.Get<TextInput>()?.Submitted += _ => OnClick();
    }
}
