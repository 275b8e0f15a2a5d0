/*
 * Lists every row of the achievement table from the profile it is given, under a gauge of how many
 * are unlocked. Awake builds it all once, so progress made while the sheet is open does not show.
 * AddMedal is shared with AchievementToast, so a change to it alters both.
 */
namespace Brisvane.Game.Services;

/// <summary>All achievements, ladder by ladder: the unlocked ones with their dates, the rest with what they ask.</summary>
public sealed class AchievementsSheet(Profile profile) : Sheet
{
    private const float RowWidth = 510, RowStep = 116, ListHeight = 780;

    public ScrollView List { get; private set; } = null!;

    /// <summary>An achievement's medal: its ladder's picture on a disc.</summary>
    public static void AddMedal(Node parent, Achievement achievement, bool unlocked, float x, float size)
    {
        // A locked medal hides its ladder: the grey disc and the lock are the same for all.
        parent.AddPicture(unlocked ? achievement.Medal : "round_grey", x, 1, size);
        parent.AddPicture(unlocked ? achievement.Picture : "icon_lock", x, 3, size * .6f);
    }

    protected override void Awake()
    {
        var frame = AddFrame(TextId.AchievementsTitle, 1080, -20).Node;
        // Copied once, since All makes its records anew at each pass and the count, the gauge and
        // the rows all need them.
        Achievement[] all = [.. Achievement.All];
        int unlocked = all.Count(achievement => profile.UnlockedOn(achievement.Id) != null);
        var gauge = frame.AddGauge(34, 378, 460, Hue.Orange, height: 50);
        gauge.Show(unlocked, all.Length);
        gauge.Caption.SetTableText(TextId.AchievementsUnlocked, unlocked.ToText(), all.Length.ToText());
        frame.AddPicture("icon_cup", -228, 380, 88);

        var well = frame.AddWell(0, -72, 550, ListHeight + 12);
        List = well.AddScrollList(-9, 0, RowWidth + 10, ListHeight);
        // Rows run downwards, 116 apart: the third, i = 2, lies at -232.
        for (int i = 0; i < all.Length; i++)
            AddRow(List.Content, all[i], -i * RowStep);
        List.ResetPosition();
    }

    protected override void Back() => Leave();

    private void AddRow(Node list, Achievement achievement, float y)
    {
        // Null below 100 percent, so a half-finished achievement looks the same as an untouched
        // one.
        var day = profile.UnlockedOn(achievement.Id);
        var row = list.AddPlate(day != null ? "card_gold" : "card", 0, y, RowWidth, RowStep - 4).Node;
        AddMedal(row, achievement, day != null, -200, 88);
        row.AddText(achievement.Name, TextStyles.Body with { Fill = day != null ? Theme.Ink : Theme.FadedInk }, -146, 20, 280).AlignLeft();
        var task = row.AddText("", TextStyles.Note, -146, -15, 260).AlignLeft();
        task.SetTableText(achievement.Task, Formats.Number(achievement.Threshold));
        // A locked row ends here, without the check mark and the date.
        if (day is not { } date)
            return;
        row.AddPicture("badge_check", 186, 17, 48);
        row.AddText(date.ToString("d", App.Platform.Culture), TextStyles.Note.Sized(20), 186, -20, 110);
    }
}
