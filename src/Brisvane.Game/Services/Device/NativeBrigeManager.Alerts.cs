namespace Brisvane.Game.Services;

// The alerts are drawn in the window, over everything else.
public static partial class NativeBrigeManager
{
    public const int PositiveButton = 0, NegativeButton = 1, NeutralButton = 2;

    /// <summary>The answer of an alert that the back key has closed.</summary>
    public const int Dismissed = -1;

    /// <summary>An alert with up to three buttons; one without a name is left out.</summary>
    public static void SystemAlertShow(string title, string desc, string positiveButtonName, string? negativeButtonName = null,
        string? neutralButtonName = null, Action<int>? action = null)
    {
        const float TextHeight = 240, ButtonStep = 120;
        var (sheet, answer) = OpenAlert(action);
        (string? Name, Hue Hue, int Number)[] buttons =
        [
            (positiveButtonName, Hue.Green, PositiveButton),
            (negativeButtonName, Hue.Orange, NegativeButton),
            (neutralButtonName, Hue.Blue, NeutralButton),
        ];
        buttons = Array.FindAll(buttons, button => !string.IsNullOrEmpty(button.Name));

        float height = 200 + TextHeight + buttons.Length * ButtonStep, y = height / 2 - 120 - TextHeight / 2;
        sheet.AddFrame(PopupFrame.UsualWidth, height).WithTitle(KX_Text.NoText).Title.SetGameText(title);
        sheet.AddText(desc, TextStyles.Body.Sized(32), 0, y, 520, TextHeight);
        y -= TextHeight / 2 - ButtonStep / 2 + 10;
        foreach (var (name, hue, number) in buttons)
            sheet.AddButton(hue, KX_Text.NoText, () => answer(number), 0, y -= ButtonStep, height: 110).Caption.SetGameText(name!);
    }

    /// <summary>An alert with one button, whose text has two links in it.</summary>
    public static void SystemAlertShow_HyperLink(string title, string desc1, string desc2_hyperlink, string desc3, string desc4_hyperlink,
        string desc5, string url1, string url2, string positiveButtonName, Action<int>? action)
    {
        var (sheet, answer) = OpenAlert(action);
        LinkSheet.Build(sheet, title, [desc1, desc2_hyperlink, desc3, desc4_hyperlink, desc5],
            () => WebPages.Open(url1), () => WebPages.Open(url2), positiveButtonName, () => answer(PositiveButton));
    }

    private static (Node Sheet, Action<int> Answer) OpenAlert(Action<int>? action)
    {
        var overlay = Overlay.Open("Alert");
        // The game waits for the answer, and so does everything that moves only to look alive.
        overlay.Node.Add(new AmbienceRest());
        var sheet = overlay.Node.AddChild("Sheet");
        sheet.PopIn();
        overlay.OnBack = () => Answer(Dismissed);
        return (sheet, Answer);

        void Answer(int button)
        {
            Sound.EFS_Play(EFS_UI.Btn_Click);
            overlay.Close();
            action?.Invoke(button);
        }
    }
}
