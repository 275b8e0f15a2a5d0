namespace Brisvane.Game.Boards;

/// <summary>The light between a line blast's heads, along its own y axis: at its full width from the centre to either end.</summary>
public sealed class LineBeam : Graphic
{
    private const float Width = 1.05f;

    private Picture? picture;

    /// <summary>How far the beam has come on either side.</summary>
    public float Reach { get; set; }

    public void Show(string picture) => this.picture = Art.Get(picture);

    protected override void Draw(Painter painter)
    {
        if (picture == null || Reach <= 0)
            return;
        var ribbon = new Ribbon(painter, picture, acrossPicture: Vector2.UnitX);
        ribbon.To(new(0, -Reach), Vector2.UnitX * Width, Colour.White);
        ribbon.To(new(0, Reach), Vector2.UnitX * Width, Colour.White);
    }
}
