namespace Brisvane.Game.Services;

/// <summary>Answers yes or no, or nothing when it is only closed; the question then comes again at the next start.</summary>
public sealed class ConsentSheet(Action<bool?> answer) : Sheet
{
    public Button Yes { get; private set; } = null!;

    public Button No { get; private set; } = null!;

    protected override void Awake()
    {
        var frame = AddFrame(TextId.AdvertConsentTitle, 750).Node;
        frame.AddRays(0, 165, 300);
        frame.AddPicture("icon_shield", 0, 165, 150);
        frame.AddText(TextId.AdvertConsentQuestion, TextStyles.Body, 0, -45, 520, 250);
        No = frame.AddButton(Hue.Blue, TextId.AdvertConsentNo, () => Leave(() => answer(false)), -140, -245, 270, 110);
        Yes = frame.AddButton(Hue.Green, TextId.AdvertConsentYes, () => Leave(() => answer(true)), 140, -245, 270, 110);
    }

    protected override void Back() => Leave(() => answer(null));
}
