namespace Brisvane.Game.Boards;

/// <summary>Emitters that play as one effect, the first group at the back. A pooled copy returns by itself when it is over.</summary>
public sealed partial class E_Particle(params PTC_Info[] groups) : Component
{
    private ParticleEmitter[] emitters = [];

    public PTC_Info[] List_PTC_Info { get; private set; } = [];

    public float m_Z { get; set; } = GameDefine.Effect_Order_2;

    /// <summary>How long after playing the last particle is gone.</summary>
    public float DestroyTime { get; private set; }

    public void Play()
    {
        foreach (var emitter in emitters)
            emitter.Play();
    }

    /// <summary>Plays at a world position, at the effect's own depth.</summary>
    /// <param name="destroy">Seconds until the copy returns to the pool; 0 for as long as its particles last.</param>
    public void Play(Vector3 pos, float destroy = 0)
    {
        Node.Position = pos.WithZ(m_Z);
        Play();
        CancelCalls();
        CallAfter(destroy > 0 ? destroy : DestroyTime, Restore);
    }

    public void Stop()
    {
        foreach (var emitter in emitters)
            emitter.Stop();
    }

    public void Restore()
    {
        CancelCalls();
        ObjectPool.Instance.Restore(this);
    }

    /// <summary>Moves in a straight line to a world position, its depth included.</summary>
    public void Move(Vector3 to_pos, float move_time)
    {
        Node.KillTweens();
        Node.MoveTo(to_pos, move_time);
    }

    /// <summary>Flies ever faster from the start to the end, drawn towards the middle point, and arrives in the time given.</summary>
    public void CurveMove(Vector3 start_pos, Vector3 mid_pos, Vector3 end_pos, float time) =>
        Tween.Progress(Node, time, t => Node.Position = Bezier.Bezier2(start_pos, mid_pos, end_pos, t).WithZ(m_Z)).SetEase(Ease.InQuad);

    public void SetZSpace(float z) => m_Z = z;

    public void SetUIScaleFix(int localscale) => Node.SetScale(localscale);

    /// <summary>In the interface: draws at a panel's depth, or that many steps in front of it.</summary>
    public void SetAutoSortOrder(UIPanel uipanel, int addorder) =>
        (Node.Get<UIPanel>() ?? Node.Add(new UIPanel())).Depth = uipanel.Depth + addorder;

    protected override void Awake()
    {
        List_PTC_Info = [.. groups.Select(group => group.BuildOn(Node))];
        emitters = [.. List_PTC_Info.SelectMany(group => group.List_Particle)];
        DestroyTime = emitters.Max(emitter => emitter.Style.Lifetime);
    }
}
