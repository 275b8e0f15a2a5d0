namespace Brisvane.Game.Boards;

/// <summary>The light behind a line blast's heads, along its own y axis. It soon thins away, so that the row shows again.</summary>
public sealed class LineBeam : Graphic
{
    private const float Width = 1.05f;
    private const float Step = .25f;
    private const float SwellTime = .05f, BurnTime = .55f;

    private Picture? picture;
    private float speed;

    /// <summary>How far the beam has come on either side.</summary>
    public float Reach { get; set; }

    public void Show(string picture, float speed) => (this.picture, this.speed) = (Art.Get(picture), speed);

    protected override void Draw(Painter painter)
    {
        if (picture == null)
            return;
        var toWorld = Node.WorldMatrix;
        for (int side = -1; side <= 1; side += 2)
        {
            var ribbon = new Ribbon(painter, picture, acrossPicture: Vector2.UnitX);
            for (float behind = 0; behind < Reach + Step && behind < BurnTime * speed + Step; behind += Step)
            {
                float distance = Math.Max(Reach - behind, 0), age = (Reach - distance) / speed;
                float girth = Ease.OutQuad.At(age / SwellTime) * (1 - Ease.InOutSine.At(age / BurnTime));
                var point = new Vector2(0, distance * side);
                float presence = EffectManager.Instance.Presence(Vector2.Transform(point, toWorld));
                ribbon.To(point, Vector2.UnitX * Width * girth, Colour.White.Faded(presence));
            }
        }
    }
}
