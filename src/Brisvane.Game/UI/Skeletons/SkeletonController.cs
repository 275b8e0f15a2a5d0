namespace Brisvane.Game.UI;

/// <summary>Plays the clips of the skeleton under its object by number, and returns to an idle one. Build the skeleton first.</summary>
public class SkeletonController : Component
{
    private bool m_IsStart;
    // The endless clip that the skeleton has settled from while the ambience rests, to take up again afterwards.
    private string? m_Settled;

    public Skeleton m_Skeletonanimation { get; private set; } = null!;

    /// <summary>Carries on where it was when switched on again, instead of starting over with the idle clip.</summary>
    public bool SetupPoseOff { get; set; }

    public float overrideMixDuration { get; init; } = .2f;

    public AnimationControl? m_Idle_Anim { get; set; }

    public List<TrackControl> List_TrackControls { get; init; } = [];

    protected bool IsIdle => m_Idle_Anim != null && m_Skeletonanimation.CurrentClip() == m_Idle_Anim.animationName;

    /// <summary>Nothing needs preparing: a skeleton is ready once it is built.</summary>
    public void Init() { }

    /// <param name="overrideMix">Mixes in from the present pose; without it the clip starts from the setup pose.</param>
    public void Play(int trackIndex, int animIndex, bool overrideMix = true, float timescale = 1)
    {
        if (Find(trackIndex, animIndex) is not { } entry)
            return;
        m_Settled = null;
        if (!overrideMix)
            m_Skeletonanimation.Clear();
        m_Skeletonanimation.Play(entry.animationName, trackIndex, entry.loop, timescale);
        if (m_Idle_Anim is { } idle)
            m_Skeletonanimation.Queue(idle.animationName, loop: idle.loop);
    }

    public void AddPlay(int trackIndex, int animIndex, float delay = 0, float timescale = 1)
    {
        if (Find(trackIndex, animIndex) is { } entry)
            m_Skeletonanimation.Queue(entry.animationName, trackIndex, entry.loop, timescale, delay);
    }

    /// <summary>Makes a clip of track 0 the one to loop and to return to, as for a character that stays sad.</summary>
    public void SetIdle(int animIndex)
    {
        if (Find(0, animIndex) is not { } entry)
            return;
        m_Idle_Anim = entry with { loop = true };
        PlayIdle();
    }

    public void AnimationUpdate(float deltatime) => m_Skeletonanimation.Advance(deltatime);

    protected override void Awake()
    {
        m_Skeletonanimation = Node.Find<Skeleton>() ?? throw new InvalidOperationException($"{Node} has no skeleton under it.");
        m_Skeletonanimation.DefaultMix = overrideMixDuration;
        PlayIdle();
    }

    protected override void Start() => m_IsStart = true;

    /// <summary>
    /// While the ambience rests, a character or a prop that loops a clip, idle or a mood, settles into its setup pose and takes
    /// the clip up again afterwards. A clip that ends by itself plays out first.
    /// </summary>
    protected override void Update()
    {
        if (m_Settled is { } clip && !Time.AmbienceRests)
        {
            m_Settled = null;
            m_Skeletonanimation.Play(clip, loop: true);
        }
        else if (m_Settled == null && Time.AmbienceRests && m_Skeletonanimation.Loops())
        {
            m_Settled = m_Skeletonanimation.CurrentClip();
            m_Skeletonanimation.Settle();
        }
    }

    protected override void OnEnable()
    {
        if (!m_IsStart || SetupPoseOff)
            return;
        m_Skeletonanimation.Clear();
        PlayIdle();
    }

    private void PlayIdle()
    {
        m_Settled = null;
        if (m_Idle_Anim is { } idle)
            m_Skeletonanimation.Play(idle.animationName, loop: idle.loop);
    }

    // Both messages say "wrong value".
    private AnimationControl? Find(int trackIndex, int animIndex)
    {
        if (trackIndex >= List_TrackControls.Count)
            Log.Error("trackIndex 잘못된 값!");
        else if (animIndex >= List_TrackControls[trackIndex].controls.Count)
            Log.Error("animIndex 잘못된 값!");
        else
            return List_TrackControls[trackIndex].controls[animIndex];
        return null;
    }

    public sealed record AnimationControl(string animationName, bool loop = false);

    public sealed record TrackControl(params List<AnimationControl> controls);
}
