using Brisvane.Engine.Input;

namespace Brisvane.Desktop.Windowing;

internal sealed partial class GameWindow
{
    private bool isPaused;
    private bool takesText;
    private bool hasFocus;
    private bool quitByGame;

    /// <summary>The window was minimised or restored.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>The player has turned to something else, and the game has been told.</summary>
    public event Action? Left;

    private void HearEvents()
    {
        while (events.TryTake(out var heard))
        {
            var point = new Vector2(heard.X, heard.Y) - view.Min;
            switch (heard.Type)
            {
                case SdlEventType.MouseMotion:
                    stage.Pointer.MoveTo(point);
                    break;
                case SdlEventType.MouseDown when heard.Button == SdlEvent.LeftButton:
                    stage.Pointer.Down(point);
                    break;
                case SdlEventType.MouseUp when heard.Button == SdlEvent.LeftButton:
                    stage.Pointer.Up(point);
                    // A lifted finger hovers over nothing.
                    if (heard.Mouse == SdlEvent.TouchMouse)
                        stage.Pointer.Cancel();
                    break;
                case SdlEventType.MouseWheel:
                    stage.Pointer.Wheel(heard.Notches);
                    break;
                case SdlEventType.KeyDown or SdlEventType.KeyUp when heard.Key == SdlKey.LeftControl:
                    stage.Keyboard.SetControl(heard.Type == SdlEventType.KeyDown);
                    break;
                case SdlEventType.KeyDown:
                    HearKey(heard.Key, isRepeat: heard.Repeat != 0);
                    break;
                case SdlEventType.TextInput:
                    stage.Keyboard.Type(heard.ReadText());
                    break;
                case SdlEventType.Window:
                    // Uncovered, resized, restored or refocused, the window may have lost its picture or show it anew.
                    renderer.Forget();
                    HearChange(heard.Change);
                    break;
            }
        }
    }

    private void HearKey(SdlKey pressed, bool isRepeat)
    {
        if (pressed == SdlKey.F11 && !isRepeat)
            Sdl.SetFullScreen(Window.Handle, ~Sdl.GetWindowFlags(Window.Handle) & Sdl.FullScreenDesktop);
        Key? key = pressed switch
        {
            SdlKey.Escape when !isRepeat => Key.Back,
            SdlKey.Enter or SdlKey.KeypadEnter when !isRepeat => Key.Enter,
            SdlKey.Tab => Key.Tab,
            SdlKey.Backspace => Key.Backspace,
            SdlKey.Delete => Key.Delete,
            SdlKey.Left => Key.Left,
            SdlKey.Right => Key.Right,
            SdlKey.Home => Key.Home,
            SdlKey.End => Key.End,
            _ => null,
        };
        if (key != null)
            stage.Keyboard.Press(key.Value);
    }

    private void HearChange(SdlWindowChange change)
    {
        switch (change)
        {
            case SdlWindowChange.Minimised or SdlWindowChange.Maximised or SdlWindowChange.Restored:
                SetPaused(change == SdlWindowChange.Minimised);
                break;
            case SdlWindowChange.FocusGained:
                hasFocus = true;
                stage.SetFocused(true);
                break;
            case SdlWindowChange.FocusLost:
                Leave();
                break;
            case SdlWindowChange.PointerLeft:
                stage.Pointer.Leave();
                break;
        }
    }

    private void SetPaused(bool paused)
    {
        if (paused == isPaused)
            return;
        isPaused = paused;
        log.Info(paused ? "Paused" : "Resumed");
        stage.SetPaused(paused);
        PauseChanged?.Invoke(paused);
        if (paused)
            Left?.Invoke();
    }

    private void Leave()
    {
        hasFocus = false;
        stage.SetFocused(false);
        Left?.Invoke();
    }

    // A game on a phone loses the focus before it can be closed, and sets its reminders then. A window can also be closed by
    // its close button or by a signal, which is leaving too; the game's own quitting has said goodbye already.
    private void LeaveAsItCloses()
    {
        if (hasFocus && !quitByGame)
            Leave();
    }

    // Input methods and on-screen keyboards should appear only for a text field.
    private void FollowTextFocus()
    {
        if (takesText == (stage.Keyboard.Focus != null))
            return;
        takesText = !takesText;
        if (takesText)
            Sdl.StartTextInput();
        else
            Sdl.StopTextInput();
    }
}
