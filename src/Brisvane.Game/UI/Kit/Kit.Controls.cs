namespace Brisvane.Game.UI;

public static partial class Kit
{
    public static DropDownLook DropDownLook => new(TextStyles.Body, "card", "white_round", "scroll_track", "scroll_thumb");

    /// <summary>An on/off switch. Place it with <see cref="KX_Slider.Init_Slider"/>, which also reports the state.</summary>
    public static KX_Slider AddSwitch(this Node parent, Action<bool> changed, float x, float y) =>
        parent.AddChild(new KX_Slider { Complete_On = () => changed(true), Complete_Off = () => changed(false) }, x, y);

    /// <summary>An upright list with a bar at its right. Put the rows under its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView AddScrollList(this Node parent, float x, float y, float width, float height)
    {
        var view = parent.AddChild(new ScrollView(Axis.Vertical, width, height) { Padding = 8 }, x, y);
        parent.AddScrollBar(view, x + width / 2 + 6, y, height - 16);
        return view;
    }

    public static ScrollBar AddScrollBar(this Node parent, ScrollView view, float x, float y, float length) =>
        parent.AddChild(new ScrollBar(view, "scroll_track", "scroll_thumb", length), x, y);
}
