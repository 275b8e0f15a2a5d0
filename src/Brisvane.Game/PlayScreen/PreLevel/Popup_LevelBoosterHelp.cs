/*
 * Lists each booster with its picture, name and description, then the win streak, and closes on
 * the Ok button. The texts come from the same piece names that describe the boosters as rewards.
 */
namespace Brisvane.Game.PlayScreen;

/// <summary>Explains the four boosters and the win streak.</summary>
public sealed class Popup_LevelBoosterHelp : LevelPopup
{
    private const float RowStep = 130;

    public override void Popup_Close() => Leave(click: false);

    protected override void Build(Node root)
    {
        m_Frame = AddFrame(TextId.LevelBoosters, height: 1040, y: -20);
        var sheet = m_Frame.Node;
        sheet.AddText(TextId.BoosterHelpLine, TextStyles.Body.Sized(27), 0, 368, 500, 72);
        // AddRow places a row here and then lowers y by 130. Four boosters stand at 262, 132, 2
        // and -128, and the streak row at -258, above the button at -402.
        float y = 262;
        foreach (var booster in Enum.GetValues<BoosterType>())
        {
            var kind = PieceNames.Of(booster.ToReward());
            AddRow(kind.Picture, kind.Name, kind.Description);
        }
        AddRow(WinStreakArt.Box(WinStreakArt.Gifts.Count), TextId.WinStreakTitle, TextId.WinStreakHelp);
        sheet.AddButton(Hue.Green, TextId.Ok, Popup_Close, y: -402, width: 300);

        void AddRow(string picture, int name, int description)
        {
            // The well is 10 shorter than the step, which leaves the gap between rows.
            var row = sheet.AddWell(0, y, 530, RowStep - 10);
            row.AddPicture(picture, -202, 0, 96);
            row.AddText(name, TextStyles.Heading with { Size = 29, Fill = Theme.Berry }, -140, 32, 390).AlignLeft();
            row.AddText(description, TextStyles.Body.Sized(22), -140, -18, 390, 62).AlignLeft();
            y -= RowStep;
        }
    }
}
