/*
 * Draws a streak as a box with its number, a bar and a row of gifts. Awake builds one ring and
 * tick per gift, and Show relies on that list for both the bar's scale and the marks.
 */
namespace Brisvane.Game.PlayScreen;

/// <summary>The win streak's box, and a bar along the gifts that the streak has earned for the next level.</summary>
public sealed class WinStreakGauge : Component
{
    private readonly List<(Sprite Ring, Sprite Tick)> steps = [];

    private RewardIcon box = null!;
    private Gauge bar = null!;

    public void Show(int streak)
    {
        box.Show(WinStreakArt.Box(streak), streak.ToText());
        // The cast avoids whole-number division. With four gifts, a streak of 3 fills .75 and
        // ticks the first three.
        bar.Fill = (float)streak / steps.Count;
        foreach (var (index, (ring, tick)) in steps.Index())
        {
            tick.Node.Active = index < streak;
            ring.Show(index < streak ? "round_green" : "round_indigo");
        }
    }

    protected override void Awake()
    {
        var well = Node.AddWell(0, 0, 520, 122);
        box = well.AddReward(-200, 2, 92);
        well.AddText(TextId.WinStreakTitle, TextStyles.Body.Sized(26), -138, 37, 370).AlignLeft();
        bar = well.AddGauge(38, -16, 364, Hue.Orange, 34);
        foreach (var (index, gift) in WinStreakArt.Gifts.Index())
        {
            // Counting from 1 puts the last ring at the bar's full end, so the fill reaches a ring
            // just as its gift is ticked.
            var ring = bar.Node.AddPicture(null, bar.XOf((index + 1f) / WinStreakArt.Gifts.Count), 0, 70);
            ring.Node.AddPicture(gift, 0, 2, 50);
            steps.Add((ring, ring.Node.AddPicture("badge_check", 23, -21, 30)));
        }
    }
}
