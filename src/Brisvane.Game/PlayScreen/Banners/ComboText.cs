/*
 * Pops up a word whose colours and size depend on the grade, then gives itself back. Awake builds
 * the nodes once; Init sets text, colours and pose afresh on each showing, because the last one
 * left the body raised and transparent. The fanfare hangs beside the body and not inside it, so
 * the word's fade does not touch it.
 */
namespace Brisvane.Game.PlayScreen;

/// <summary>The word of praise after a long cascade. It is out of the way again before the player has found the next move.</summary>
public sealed class ComboText : Component
{
    private static readonly (int Text, Hue Hue, uint Light, uint Deep)[] Grades =
    [
        (TextId.Combo1, Hue.Green, 0xF0FFC8, 0x6CE838),
        (TextId.Combo2, Hue.Blue, 0xE0FCFF, 0x38CCF8),
        (TextId.Combo3, Hue.Purple, 0xFFE8FF, 0xF078F2),
        (TextId.Combo4, Hue.Orange, 0xFFF0C0, 0xFF9C20),
        (TextId.Combo5, Hue.Berry, 0xFFE4E8, 0xFF5C88),
        (TextId.Combo6, Hue.Red, 0xFFFCD0, 0xFFCB3D),
    ];

    private KX_Text word = null!, rim = null!;
    private Sprite rays = null!;
    private Fanfare fanfare = null!;
    private Node body = null!;

    /// <param name="grade">From 0 upwards.</param>
    public void Init(int grade)
    {
        // Grades past the last entry keep the last word. UIPlay passes the combo less 3, so a
        // combo of 8 or more gets grade 5.
        grade = Math.Min(grade, Grades.Length - 1);
        var (text, hue, light, deep) = Grades[grade];
        word.Style = word.Style with { Fill = Colour.Hex(light), FillBottom = Colour.Hex(deep), Outline = hue.Outline() };
        word.SetTableText(text);
        rim.SetTableText(text);
        (rays.Colour, rays.Size) = (Colour.Hex(deep, .7f), new(380 + 50 * grade));

        (body.Scale, body.Rotation, body.Y, body.Alpha) = (Vector2.Zero, -12, 0, 1);
        // The word comes to rest at a scale of .8 for grade 0 and 1 for grade 5. Both inserts
        // begin at 1 second, so it is gone by 1.35.
        Tween.Sequence(body)
            .Append(body.ScaleTo(.8f + .04f * grade, .35f).SetEase(Ease.OutBack, overshoot: 2.6f))
            .Join(body.RotateTo(4, .35f).SetEase(Ease.OutBack))
            .Insert(1, body.MoveYTo(90, .35f).SetEase(Ease.InQuad))
            .Insert(1, body.FadeTo(0, .35f))
            .AppendInterval(.65f)
            .ThenRestore(this);
        fanfare.Sparkle(Node.Position);
        // With six grades this means grade 3 and up.
        if (grade >= Grades.Length / 2)
            fanfare.Confetti(Node.Position);
    }

    protected override void Awake()
    {
        fanfare = Node.AddChild(new Fanfare());
        body = Node.AddChild("Body");
        body.AddShade(0, 900, 340);
        rays = body.AddRays();
        var style = TextStyles.Golden.Sized(112);
        // The same text in the same size with a wide cream outline, which frames the word. Init
        // must give both the same text.
        rim = body.AddText("", style with { Outline = Theme.Cream, OutlineWidth = .3f }, width: 640);
        word = body.AddText("", style, width: 640);
    }
}
