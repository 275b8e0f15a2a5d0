/*
 * Turns pointer events on a cell's collider into calls on the selected palette item. The button
 * state is static and shared by the cells, so a press on one lets the next cell entered carry on
 * the stroke until a release ends it.
 */
namespace Brisvane.Game.Editor;

// A press paints or erases with the selected item, and so does a drag on every cell that it enters.
public sealed partial class LevelCell
{
    private static readonly PerGame<bool> btnDown = new();
    private static readonly PerGame<bool> ckDelete = new();

    public static ref bool BtnDown => ref btnDown.Value;

    public static ref bool Ck_Delete => ref ckDelete.Value;

    public static bool IsErasing => Ck_Delete || Stage.Current.Keyboard.ControlHeld;

    public void AddComp() => CompManager.Instance.SelectComp.Paint(this);

    public void RemoveComp() => CompManager.Instance.SelectComp.Erase(this);

    private static void EndStroke()
    {
        BtnDown = false;
        P_ConveyerBelt.Drag_Setting();
        P_Carpet.Drag_Setting();
    }

    private void ListenToPointer()
    {
        Collider.Pressed += () =>
        {
            BtnDown = true;
            Stroke();
        };
        Collider.Entered += Stroke;
        Collider.Released += EndStroke;
    }

    /// <summary>
    /// IsErasing is read anew for each cell, so pressing Control in mid-stroke changes what the
    /// next cells get.
    /// </summary>
    private void Stroke()
    {
        if (BtnDown && IsErasing)
            RemoveComp();
        else if (BtnDown)
            AddComp();
    }
}
