namespace Brisvane.Game.UI;

/// <summary>Gives the collider of its object a click sound. Add the collider first.</summary>
public sealed class KX_Sound : Component
{
    // WIRE(SoundManager): private const float Volume = .6f;
    // WIRE(SoundManager): public EFS_UI? UI_Sound { get; set; }

    public void OnClick()
    {
        // WIRE(SoundManager): if (UI_Sound is { } sound) SoundManager.Instance.EFS_Play(sound, Volume);
    }

    protected override void Awake() => Node.Get<Collider>()!.Clicked += OnClick;
}
