/*
 * Shows one shared plate of text beside the collider under the pointer, provided its node carries
 * a Tip. Awake builds the plate hidden; Update compares the hovered collider with the remembered
 * one and calls Show only when it has changed.
 */
namespace Brisvane.Game.Editor;

/// <summary>Names whatever the pointer rests on, if it has a <see cref="Tip"/>.</summary>
public sealed class Tooltip : Component
{
    private const float Height = 42;
    private const float Margin = 6;

    private Collider? hovered;
    private Sprite plate = null!;
    private KX_Text label = null!;

    protected override void Awake()
    {
        Node.Add(new UIPanel { Depth = EditorLayout.TooltipDepth });
        plate = Node.AddPlate("pill_berry", 0, 0, Height, Height);
        label = plate.Node.AddText("", TextStyles.BodyOnDark.Sized(22), 0, 1, EditorLayout.Width - Height);
        plate.Node.Active = false;
    }

    protected override void Update()
    {
        var pointer = Stage.Current.Pointer;
        var now = pointer.Hovered is { IsLive: true } live ? live : null;
        // After a press the widget's effect is what matters, and the tip would lie on it.
        if (pointer.PressFrame == Time.Frame)
            (hovered, plate.Node.Active) = (now, false);
        // A press has stored the collider already, so its tip stays away until the pointer has
        // left it and come back.
        if (now == hovered)
            return;
        hovered = now;
        plate.Node.Active = false;
        if (now?.Node.Get<Tip>() is { } tip)
            Show(tip.Text, now);
    }

    private void Show(string text, Collider owner)
    {
        plate.Node.Active = true;
        label.SetGameText(text);
        plate.Width = label.TextBounds.Size.X + Height;

        var middle = Node.ToLocal(owner.Node.Position);
        // An owner 64 high gives a lift of (64 + 42) / 2 + 6 = 59, applied towards the middle
        // line. A plate too wide for the screen gets a room of 0 and is centred.
        float room = Math.Max((AutoResolution.GameWidth - plate.Width) / 2 - Margin, 0), lift = (owner.Area.Size.Y + Height) / 2 + Margin;
        plate.Node.LocalPosition = new(Math.Clamp(middle.X, -room, room), middle.Y + (middle.Y > 0 ? -lift : lift), 0);
    }

    public sealed class Tip(string text) : Component
    {
        public string Text { get; } = text;
    }
}
