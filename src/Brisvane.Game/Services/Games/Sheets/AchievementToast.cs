/*
 * Slides a card down from the top edge, holds it for 2.6 seconds, lifts it and destroys its own
 * node. LocalGamesService shows it when an achievement reaches 100 percent.
 */
namespace Brisvane.Game.Services;

/// <summary>Drops in from the top to announce an achievement, and takes no input. A newer one replaces it.</summary>
public sealed class AchievementToast(Achievement achievement) : Singleton<AchievementToast>
{
    private const float Hidden = 80, Shown = -76;

    public static void Show(Achievement achievement)
    {
        // The old toast goes first, as this is a singleton.
        InstanceOrNull?.Node.Destroy();
        UIManager.Instance.Node.AddAnchor(AnchorSide.Top).Add(new AchievementToast(achievement));
    }

    protected override void Awake()
    {
        // One below the overlay depth, so whatever is drawn there covers the card.
        Node.Add(new UIPanel { Depth = UIDepth.Overlay - 1 });
        var card = Node.AddPlate("mission_board", 0, Hidden, 520, 124).Node;
        AchievementsSheet.AddMedal(card, achievement, unlocked: true, -192, 92);
        card.AddText(TextId.AchievementUnlocked, TextStyles.Note with { Fill = Theme.Berry }, -136, 21, 360).AlignLeft();
        card.AddText(achievement.Name, TextStyles.Heading, -136, -12, 360).AlignLeft();
        Tween.Sequence(Node).Append(card.MoveYTo(Shown, .4f).SetEase(Ease.OutBack)).AppendInterval(2.6f)
            .Append(card.MoveYTo(Hidden, .3f).SetEase(Ease.InBack)).OnComplete(Node.Destroy);
    }
}
