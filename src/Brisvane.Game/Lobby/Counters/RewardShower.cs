namespace Brisvane.Game.Lobby;

/// <summary>Prizes that appear in a pile around this object and fly from there into a counter.</summary>
public abstract class RewardShower : Component
{
    protected const int MostIcons = 10;

    private static readonly ParticleStyle Wake = new("icon_glint")
    {
        Rate = 30,
        Duration = float.PositiveInfinity,
        Life = (.25f, .45f),
        Radius = (0, 24),
        Size = (16, 34),
        SizeOverLife = [1, 0],
        LeftBehind = true,
    };

    private static readonly Template<Sprite> PF_Reward = new("Reward", node =>
    {
        node.AddChild(new ParticleEmitter(Wake));
        return node.Add(new Sprite(null, 84, 84));
    });

    public List<Sprite> List_Effect { get; } = [];

    public bool IsFlying => List_Effect.Count > 0;

    /// <summary>Ends the show at once.</summary>
    public virtual void Clear()
    {
        StopRoutines();
        List_Effect.ForEach(ObjectPool.Instance.Restore);
        List_Effect.Clear();
    }

    protected override void OnDisable() => Clear();

    /// <summary>The places wind outwards like a sunflower's seeds, so any number of them makes a round pile.</summary>
    protected static Vector3 PilePoint(int index) => (Vectors.FromAngle(index * 137.5f) * 34 * MathF.Sqrt(index)).WithZ(0);

    protected Sprite Take(string picture, float scale)
    {
        var icon = ObjectPool.Instance.GetObject(PF_Reward, Node);
        icon.Show(picture);
        (icon.Enabled, icon.Node.LocalPosition, icon.Node.Rotation, icon.Node.Scale) = (true, Vector3.Zero, 0, new(.2f));
        icon.Node.ScaleTo(scale, .5f);
        List_Effect.Add(icon);
        return icon;
    }

    protected IEnumerable<Wait> Co_Fly(Sprite icon, Node target, Action? arrived = null)
    {
        var wake = icon.Node.Find<ParticleEmitter>()!;
        var pile = icon.Node.Position;
        wake.Play();
        for (float t = 0; t < 1;)
        {
            t = Math.Min(t + 1.5f * Time.Delta, 1);
            icon.Node.Position = Bezier.Bezier2(pile, (pile + target.Position) / 2 - new Vector3(.08f, 0, 0), target.Position, t * t);
            yield return Wait.Frame;
        }

        icon.Enabled = false;
        wake.Stop();
        Tween.Sequence(target).Append(target.ScaleTo(1.5f, .05f)).Append(target.ScaleTo(1, .05f));
        arrived?.Invoke();

        // The wake needs a moment to die away.
        yield return Wait.Seconds(1);
        List_Effect.Remove(icon);
        ObjectPool.Instance.Restore(icon);
    }
}
