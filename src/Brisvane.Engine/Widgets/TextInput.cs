using System.Globalization;

namespace Brisvane.Engine.Widgets;

/// <summary>
/// One line of text that can be typed in. The first click selects all of it and a later one places the caret. Enter, Tab and
/// a press elsewhere submit it; the back key restores what it held. Put its background on its object.
/// </summary>
public sealed partial class TextInput(float width, float height, TextStyle style) : Collider(width, height), ITextReceiver
{
    private string text = "";
    private string textAtFocus = "";
    private int caret;
    private bool allSelected;

    /// <summary>With the new text, after every edit by the player.</summary>
    public event Action<string>? Changed;

    /// <summary>The player has finished: with Enter, or by leaving a text that has changed.</summary>
    public event Action<string>? Submitted;

    /// <summary>Setting it tells no listener.</summary>
    public string Text
    {
        get => text;
        set
        {
            (text, textAtFocus, caret) = (value, value, value.Length);
            Refresh();
        }
    }

    public int MaxLength { get; init; } = 200;

    /// <summary>Which characters may be typed. Control characters never may.</summary>
    public Func<char, bool>? Accepts { get; init; }

    public bool HasFocus => Node.Stage.Keyboard.Focus == this;

    private int Previous => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);

    private int Next => caret + StringInfo.GetNextTextElementLength(text, caret);

    public void Focus()
    {
        if (HasFocus)
            return;
        (Node.Stage.Keyboard.Focus as TextInput)?.Leave();
        Node.Stage.Keyboard.Focus = this;
        Node.Stage.Pointer.Pressing += LeaveUnlessPressed;
        (textAtFocus, caret, allSelected) = (text, text.Length, true);
        Refresh();
    }

    void ITextReceiver.Type(string typed)
    {
        string allowed = string.Concat(typed.Where(letter => !char.IsControl(letter) && Accepts?.Invoke(letter) != false));
        int room = MaxLength - (allSelected ? 0 : text.Length);
        if (allowed.Length > 0 && room > 0)
            Replace(caret, caret, allowed[..Math.Min(allowed.Length, room)]);
    }

    void ITextReceiver.Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace: Replace(Previous, caret, ""); break;
            case Key.Delete: Replace(caret, Next, ""); break;
            case Key.Left: MoveCaret(allSelected ? 0 : Previous); break;
            case Key.Right: MoveCaret(Next); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(text.Length); break;
            case Key.Enter: Leave(submitAnyway: true); break;
            case Key.Tab: FocusNext(); break;
            case Key.Back: Revert(); break;
        }
    }

    protected override void Awake()
    {
        BuildLook();
        Pressed += () =>
        {
            if (HasFocus)
                MoveCaret(IndexAt(LocalPointer.X));
            else
                Focus();
        };
    }

    protected override void OnDisable() => DropFocus();

    private void Replace(int from, int to, string inserted)
    {
        string before = text;
        if (allSelected)
            (from, to) = (0, text.Length);
        text = text[..from] + inserted + text[to..];
        MoveCaret(from + inserted.Length);
        if (text != before)
            Changed?.Invoke(text);
    }

    private void MoveCaret(int index)
    {
        (caret, allSelected) = (index, false);
        Refresh();
    }

    private void Revert()
    {
        Replace(0, text.Length, textAtFocus);
        DropFocus();
    }

    private void FocusNext()
    {
        var inputs = Node.Stage.Root.FindAll<TextInput>().FindAll(input => input == this || input.Listens);
        inputs[(inputs.IndexOf(this) + 1) % inputs.Count].Focus();
    }

    private void LeaveUnlessPressed(Collider? pressed)
    {
        if (pressed != this)
            Leave();
    }

    private void Leave(bool submitAnyway = false)
    {
        DropFocus();
        if (submitAnyway || text != textAtFocus)
            Submitted?.Invoke(text);
    }

    private void DropFocus()
    {
        Node.Stage.Pointer.Pressing -= LeaveUnlessPressed;
        if (HasFocus)
            Node.Stage.Keyboard.Focus = null;
        Refresh();
    }
}
