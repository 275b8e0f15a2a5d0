/*
 * Shows a row of stars, a button to rate and one to decline. Choosing a star stores the count and
 * enables rating, and Btn_Rate passes the count to the action, thanks the player and closes the
 * sheet after a pause. Declining leaves through Back without calling the action.
 */
namespace Brisvane.Game.Services;

/// <summary>Five stars to choose from. The action is called only if the player gives a rating.</summary>
public sealed class ReviewSheet(Action<int> rated) : Sheet
{
    private const int MostStars = 5, DelightfulStars = 4;

    private KX_Text question = null!;
    private int chosen;

    public List<Button> Stars { get; } = [];

    public KitButton Rate { get; private set; } = null!;

    protected override void Awake()
    {
        var frame = AddFrame(TextId.ReviewTitle, 610, -70).WithFox().Node;
        question = frame.AddText(TextId.ReviewQuestion, TextStyles.Heading.Sized(34), 0, 125, 520, 90);
        var well = frame.AddWell(0, 5, 530, 124);
        // Each pass has its own i, so every button keeps its own number: the first star gives 1,
        // the last 5.
        foreach (int i in Enumerable.Range(0, MostStars))
            Stars.Add(well.AddPictureButton("icon_star_empty", () => Btn_Star(i + 1), Kit.Spread(i, MostStars, 100), 2, 96));
        frame.AddText(TextId.ReviewStaysHere, TextStyles.Note, 0, -85, 520);
        frame.AddButton(Hue.Orange, TextId.ReviewNotNow, Back, -145, -175, 250, 104);
        Rate = frame.AddButton(Hue.Green, TextId.ReviewRate, Btn_Rate, 130, -175, 280);
        // Greyed until a star is chosen, as chosen is still 0.
        Rate.Greyed = true;
    }

    protected override void Back() => Leave();

    private void Btn_Star(int count)
    {
        Sound.EFS_Play(EFS_UI.Btn_Click);
        (chosen, Rate.Greyed) = (count, false);
        // A count of 3 fills stars 0 to 2 and empties 3 and 4, so a lower choice also takes stars
        // back.
        foreach (var (i, star) in Stars.Index())
            star.Node.Get<Sprite>()!.Show(i < count ? "icon_star" : "icon_star_empty");
        Stars[count - 1].Node.PopIn();
    }

    private void Btn_Rate()
    {
        rated(chosen);
        // Input is turned off for the thanks, so a second press cannot rate again.
        Node.Interactable = false;
        Sound.EFS_Play(EFS_UI.Dia_Take1);
        // Four or five stars get the warmer thanks, one to three the other.
        question.SetTableText(chosen >= DelightfulStars ? TextId.ReviewThanksHigh : TextId.ReviewThanksLow);
        question.Node.PopIn();
        CallAfter(1.5f, Back);
    }
}
