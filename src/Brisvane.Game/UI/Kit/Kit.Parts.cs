namespace Brisvane.Game.UI;

public static partial class Kit
{
    /// <summary>A bare frame. In a popup, <c>AddFrame(title, height)</c> gives one with its ribbon and close button.</summary>
    public static PopupFrame AddFrame(this Node parent, float width, float height, float y = 0) =>
        parent.AddChild(new PopupFrame(width, height), 0, y);

    /// <param name="hue">Green, orange or blue.</param>
    /// <param name="notches">Into how many equal parts the bar is marked off.</param>
    public static Gauge AddGauge(this Node parent, float x, float y, float width, Hue hue = Hue.Green, float height = 40,
        int notches = 0) => parent.AddChild(new Gauge(width, height, hue, notches), x, y);

    public static Counter AddCounter(this Node parent, string icon, float x = 0, float y = 0, float width = 220) =>
        parent.AddChild(new Counter(icon, width), x, y);

    public static Badge AddBadge(this Node parent, float x, float y, float size = 44) => parent.AddChild(new Badge(size), x, y);

    public static ItemSlot AddItemSlot(this Node parent, string picture, Action clicked, float x, float y, float size = 124)
    {
        var slot = parent.AddChild(new ItemSlot(picture, size, clicked), x, y);
        slot.Node.Name = picture;
        return slot;
    }

    public static RewardIcon AddReward(this Node parent, float x = 0, float y = 0, float size = 110) =>
        parent.AddChild(new RewardIcon(size), x, y);
}
