/*
 * Moves a bolt's tip from the start object to the end object and leaves it there until the pool
 * takes the bolt back. SetInfo has to follow each taking from the pool, since it resets the clock,
 * the colour and the return; Update then advances that clock, moves the tip and fades the whole.
 * PlaceTip alone keeps the glowing point and the end of the drawn bolt together.
 */
namespace Brisvane.Game.Boards;

/// <summary>The rainbow's lightning: it grows from one object to another and crackles there until its time is up.</summary>
public sealed class E_LightningBolt : Component
{
    private const float BoltDepth = -8.8f, TipDepth = -8.9f;
    private const float FadeTime = .12f;

    private Node m_Start_Obj = null!, m_End_Obj = null!;
    private float m_MoveTime, m_DestroyTime, m_DeltaTime;

    public LightningBolt m_LightningBolt { get; private set; } = null!;

    public E_Particle m_Point { get; private set; } = null!;

    public void SetInfo(Node start_obj, Node end_obj, float flytime, float destroy)
    {
        (m_Start_Obj, m_End_Obj, m_MoveTime, m_DestroyTime, m_DeltaTime) = (start_obj, end_obj, flytime, destroy, 0);
        var colour = Chance.Looks.Pick(EffectTones.Rainbow);
        Node.Position = start_obj.Position.WithZ(BoltDepth);
        Node.Alpha = 1;
        m_LightningBolt.Strike(colour);
        m_Point.SetColor(colour);
        m_Point.Play();
        // Without a flight the tip starts on its target, and Update then never divides by a zero
        // m_MoveTime.
        PlaceTip(flytime > 0 ? 0 : 1);
        CallAfter(destroy, ReStore);
    }

    public void ReStore() => ObjectPool.Instance.Restore(this);

    protected override void Awake()
    {
        m_LightningBolt = Node.Add(new LightningBolt());
        m_Point = Node.AddChild(new E_Particle(EffectTemplates.BoltTip));
    }

    protected override void Update()
    {
        // An object that has gone back to the pool is nowhere worth following.
        bool flying = m_DeltaTime < m_MoveTime && m_End_Obj.IsLive;
        // The test for flying comes before the clock moves, so the frame that passes m_MoveTime
        // still places the tip, capped at 1, exactly on the end object.
        m_DeltaTime += Time.Delta;
        if (flying)
            PlaceTip(Math.Min(m_DeltaTime / m_MoveTime, 1));
        // Full until the last .12 s; with .06 s left the alpha is .5.
        Node.Alpha = Math.Clamp((m_DestroyTime - m_DeltaTime) / FadeTime, 0, 1);
    }

    private void PlaceTip(float t)
    {
        m_Point.Node.Position = Vector3.Lerp(m_Start_Obj.Position, m_End_Obj.Position, t).WithZ(TipDepth);
        // The bolt draws from its own object's origin, so it needs the tip's local position.
        m_LightningBolt.End = m_Point.Node.LocalPosition.XY();
    }
}
