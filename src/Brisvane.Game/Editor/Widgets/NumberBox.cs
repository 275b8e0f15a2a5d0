using System.Globalization;

namespace Brisvane.Game.Editor;

/// <summary>Stores a whole number as it is typed. Any other text but an empty one brings the stored number back.</summary>
public sealed class NumberBox
{
    private readonly Func<int> read;
    private readonly Action<int> write;

    public NumberBox(TextInput input, Func<int> read, Action<int> write)
    {
        (Input, this.read, this.write) = (input, read, write);
        input.Changed += Take;
        input.Submitted += _ => Show();
    }

    public TextInput Input { get; }

    public static int? Parse(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;

    public void Show() => Input.Text = read().ToText();

    private void Take(string text)
    {
        if (Parse(text) is { } number)
            write(number);
        else if (text.Length > 0)
            Show();
    }
}
