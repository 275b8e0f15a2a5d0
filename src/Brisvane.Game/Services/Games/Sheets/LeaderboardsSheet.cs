/*
 * Shows one board at a time from the profile it is given. Awake builds the tabs and the well, then
 * calls Show, which a tapped tab calls again to mark itself and refill the rows. The profile
 * already keeps entries sorted, so their order gives the places.
 */
namespace Brisvane.Game.Services;

/// <summary>The player's ten best on each of the four boards.</summary>
public sealed class LeaderboardsSheet(Profile profile, string? firstBoard) : Sheet
{
    private const float RowStep = 72;

    /// <summary>
    /// Must stay in the order of LeaderboardType's numbers, because Show finds the selected tab by
    /// comparing its position with the type's number.
    /// </summary>
    private static readonly (LeaderboardType Type, int Name, string Picture)[] Boards =
    [
        (LeaderboardType.Level, TextId.BoardLevel, "icon_map"),
        (LeaderboardType.Combo, TextId.BoardCombo, "icon_flame"),
        (LeaderboardType.Score, TextId.BoardScore, "icon_star"),
        (LeaderboardType.Quest, TextId.BoardQuests, "icon_scroll"),
    ];

    private static readonly string[] Podium = ["round_orange", "round_blue", "round_berry"];

    private Node rows = null!;

    /// <summary>By <see cref="LeaderboardType"/>.</summary>
    public List<Button> Tabs { get; } = [];

    protected override void Awake()
    {
        var frame = AddFrame(TextId.LeaderboardsTitle, 1100, -20).Node;
        foreach (var (type, name, picture) in Boards)
        {
            var tab = frame.AddPictureButton("slot", () => Btn_Tab(type), Kit.Spread(Tabs.Count, Boards.Length, 136), 360, 124);
            tab.Node.AddPicture(picture, 0, 14, 72);
            tab.Node.AddText(name, TextStyles.Light.Sized(25), 0, -32, 104);
            Tabs.Add(tab);
        }
        // Room for ten rows: 10 * 72 + 24 = 744.
        rows = frame.AddWell(0, -94, 550, Profile.BoardLength * RowStep + 24);
        // When firstBoard is null or unknown, the default tuple is found, whose Type is 0, so the
        // sheet opens on Level. The tabs and the well must exist by now, as Show uses both.
        Show(Boards.FirstOrDefault(board => GameServiceIds.Leaderboard(board.Type) == firstBoard).Type);
    }

    protected override void Back() => Leave();

    private void Btn_Tab(LeaderboardType type)
    {
        Sound.EFS_Play(EFS_UI.Btn_Click);
        Show(type);
    }

    private void Show(LeaderboardType type)
    {
        for (int i = 0; i < Tabs.Count; i++)
            Tabs[i].Node.Get<Sprite>()!.Show(i == (int)type ? "slot_selected" : "slot");
        // The last board's rows, or its empty notice, must go before the new ones are laid over
        // them.
        rows.DestroyChildren();
        var entries = profile.Board(GameServiceIds.Leaderboard(type));
        // Entries come highest first, so index 0 is the best.
        foreach (var (place, entry) in entries.Take(Profile.BoardLength).Index())
            AddRow(place, entry);
        if (entries.Length > 0)
            return;
        rows.AddPicture("icon_podium", 0, 100, 220);
        rows.AddText(TextId.BoardEmpty, TextStyles.Body, 0, -90, 440, 140);
    }

    private void AddRow(int place, BoardEntry entry)
    {
        var row = rows.AddPlate(place == 0 ? "card_gold" : "card", 0, -Kit.Spread(place, Profile.BoardLength, RowStep), 526, RowStep).Node;
        // Places count from 0, so the first three get a disc and the larger figure, and place 0
        // also gets the gold card.
        if (place < Podium.Length)
            row.AddPicture(Podium[place], -222, 1, 58);
        row.AddText((place + 1).ToText(), place < Podium.Length ? TextStyles.Count.Sized(28) : TextStyles.Body, -222, 2);
        row.AddText(profile.Player.Name, TextStyles.Body.Sized(26), -180, 13, 230).AlignLeft();
        row.AddText(entry.Reached.ToString("d", App.Platform.Culture), TextStyles.Note.Sized(20), -180, -12, 230).AlignLeft();
        row.AddText(Formats.Number(entry.Value), TextStyles.Heading, 238, 2, 180).AlignRight();
    }
}
