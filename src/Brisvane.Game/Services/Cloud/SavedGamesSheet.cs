/*
 * Shows saved slots as a column of cards, each with a name and a description. It works from the
 * list it is given and reads no files, and a tap on a card calls Back, which leaves the sheet.
 */
namespace Brisvane.Game.Services;

/// <summary>Lists the slots of the cloud folder. Choosing one only closes the list.</summary>
public sealed class SavedGamesSheet(string title, IReadOnlyList<(string Name, string Description)> slots) : Sheet
{
    private const float RowStep = 120;

    protected override void Awake()
    {
        // Leaves room for at least two rows, so an empty list has space for its message: 0 to 2
        // slots give a height of 440, and 5 give 800.
        var frame = AddFrame(KX_Text.NoText, 200 + Math.Max(slots.Count, 2) * RowStep);
        frame.Title.SetGameText(title);
        if (slots.Count == 0)
            frame.Node.AddText(TextId.CloudNoSlots, TextStyles.Body, 0, -30, 500, 120);
        foreach (var (i, (name, description)) in slots.Index())
        {
            var row = frame.Node.AddHitArea(Back, 0, -35 - Kit.Spread(i, slots.Count, RowStep), 530, RowStep - 6).Node;
            row.AddCard(0, 0, 530, RowStep - 6);
            row.AddPicture("icon_cloud", -205, 2, 84);
            row.AddText(name, TextStyles.Heading, -148, 20, 390).AlignLeft();
            row.AddText(description, TextStyles.Note, -148, -18, 390).AlignLeft();
        }
    }

    protected override void Back() => Leave();
}
