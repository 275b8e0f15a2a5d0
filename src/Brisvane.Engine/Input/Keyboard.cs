namespace Brisvane.Engine.Input;

public enum Key
{
    /// <summary>The back key: Esc on a desktop.</summary>
    Back,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}

/// <summary>Takes the keys while it has the keyboard's focus.</summary>
public interface ITextReceiver
{
    void Type(string text);

    void Press(Key key);
}

/// <summary>Queues what the host hears of the keys, and hands it out at the next frame.</summary>
public sealed class Keyboard
{
    private readonly Queue<(Key Key, string? Text)> queue = new();
    private bool controlDown;
    private bool controlWasDown;

    /// <summary>The back key went down in this frame, and no text field took it.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>The left Control key was down at some time since the last frame, so that even the quickest click is not missed.</summary>
    public bool ControlHeld { get; private set; }

    public ITextReceiver? Focus { get; set; }

    public void Press(Key key) => queue.Enqueue((key, null));

    public void SetControl(bool down) => (controlDown, controlWasDown) = (down, controlWasDown || down);

    public void Type(string text) => queue.Enqueue((default, text));

    internal void Dispatch(Stage stage)
    {
        (BackPressed, ControlHeld, controlWasDown) = (false, controlWasDown, controlDown);
        // A second back key waits for the next frame, so that each closes one thing.
        while (!BackPressed && queue.TryDequeue(out var next))
        {
            if (Focus is not { } focus)
                BackPressed = next is (Key.Back, null);
            else if (next.Text is { } text)
                stage.Guard((focus, text), static call => call.focus.Type(call.text));
            else
                stage.Guard((focus, next.Key), static call => call.focus.Press(call.Key));
        }
    }
}
