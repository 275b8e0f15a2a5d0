/*
 * Builds a button that listens for pointer, wheel, keyboard and focus events. Awake wires them up,
 * and their handlers end in Report, which shows and logs the text, apart from the drag itself,
 * which moves the button.
 */
using Brisvane.Engine;
using Brisvane.Engine.Drawing;
using Brisvane.Engine.Input;
using Brisvane.Engine.Scenes;
using Brisvane.Game.Core;

namespace Brisvane.Workshop.Shots;

/// <summary>The test card's button. It shows and logs what it hears, and counts its clicks in the save without flushing it.</summary>
internal sealed class InputProbe(TextStyle style) : Component, ITextReceiver
{
    private readonly Label label = new("Click, drag, scroll or type", style) { Size = new(560, 120) };
    /// <summary>
    /// Starts at zero with each probe and isn't read back from the preferences, so the stored
    /// number restarts too.
    /// </summary>
    private int clicks;

    public void Type(string text) => Report($"Typed {text}");

    public void Press(Key key) => Report($"Key {key}");

    protected override void Awake()
    {
        Node.AddChild(new Box { Size = label.Size, Colour = Colour.Hex(0x22BDB0) });
        Node.AddChild(label);
        var collider = Node.Add(new Collider(label.Bounds));
        collider.Clicked += Count;
        // Dropping the z of the movement keeps the button at its depth while it is dragged.
        collider.Dragged += move => Node.LocalPosition += move.WithZ(0);
        collider.DragEnded += () => Report($"Dragged to {Node.X:0},{Node.Y:0}");
        collider.Scrolled += notches => Report($"Wheel {notches.Y:0}");
        // Typed text and keys come to this component through the focus.
        Stage.Current.Keyboard.Focus = this;
        Stage.Current.Host.Audio.CreateMusicChannel().Play("Sound/BGM_Type/BGM_Intro1.ogg", loop: true);
    }

    protected override void OnFocus(bool focused) => Report($"Focus {focused}");

    private void Count()
    {
        App.Platform.Preferences.SetInt("TestCardClicks", ++clicks);
        Stage.Current.Host.Audio.PlayOnce("Sound/EFS_UI/Btn_Click.ogg", volume: 1);
        Report($"Click {clicks}");
    }

    /// <summary>
    /// Taking a FormattableString delays the formatting, so numbers come out the same whatever the
    /// machine's culture. The assignment passes the label's new text on to the log.
    /// </summary>
    private void Report(FormattableString what) => Log.Info(label.Text = FormattableString.Invariant(what));
}
