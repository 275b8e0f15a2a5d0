/*
 * Asks for a name to register and passes it to the answer callback through Leave. The button gives
 * a usable name and the back action gives null, which LocalGamesService reports as Canceled.
 */
namespace Brisvane.Game.Services;

/// <summary>Answers the name for a new profile, or nothing when the player backs out.</summary>
public sealed class SignInSheet(Action<string?> answer) : Sheet
{
    private const int LongestName = 16;

    public TextInput Name { get; private set; } = null!;

    public Button SignIn { get; private set; } = null!;

    protected override void Awake()
    {
        var frame = AddFrame(TextId.SignInTitle, 760).Node;
        frame.AddPicture("icon_cup", -165, 170, 110).Node.Bob(4);
        frame.AddPicture("icon_podium", 165, 170, 110).Node.Bob(4, phase: .5f);
        frame.AddPicture("portrait_ring", 0, 180, 160);
        frame.AddPicture("fox_portrait", 0, 180, 138);
        frame.AddText(TextId.SignInExplanation, TextStyles.Body.Sized(28), 0, 30, 520, 120);
        frame.AddDivider(-70, TextId.SignInYourName);
        Name = frame.AddPlate("input_back", 0, -135, 420, 76).Node.Add(new TextInput(400, 72, TextStyles.Heading)
        {
            MaxLength = LongestName,
            Align = TextAlign.Centre,
            // Brackets would be read as colour marks wherever the name is shown.
            Accepts = letter => letter is not ('[' or ']'),
        });
        // Filled in beforehand, so the player can sign in without typing.
        Name.Text = KX_Text.Get(TextId.SignInDefaultName);
        SignIn = frame.AddButton(Hue.Green, TextId.SignInTitle, Btn_SignIn, 0, -262);
    }

    protected override void Back() => Leave(() => answer(null));

    /// <summary>
    /// A blank name falls back to the default, and others lose their outer spaces: " Ann " becomes
    /// "Ann". Null is thus left to mean backing out.
    /// </summary>
    private void Btn_SignIn() =>
        Leave(() => answer(string.IsNullOrWhiteSpace(Name.Text) ? KX_Text.Get(TextId.SignInDefaultName) : Name.Text.Trim()));
}
