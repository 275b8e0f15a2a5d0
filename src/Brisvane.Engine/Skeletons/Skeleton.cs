namespace Brisvane.Engine.Skeletons;

/// <summary>
/// Plays clips on objects that it knows as bones. Tracks play side by side and add up. It is switched on only while something
/// moves, and when nobody is looking it keeps the time but poses nothing. <see cref="Rig"/> builds one from cut-out pictures.
/// </summary>
public sealed class Skeleton : Component
{
    private static readonly Clip SetupPose = new("setup pose", 0);

    private readonly Dictionary<string, Clip> clips;
    private readonly Dictionary<string, int> boneIndex = [];
    private readonly List<Bone> bones = [];
    private readonly List<Track> tracks = [];
    private readonly Pose[] poses;

    /// <param name="bones">The objects to move, by their names. How they stand now is the setup pose.</param>
    public Skeleton(IEnumerable<Node> bones, params IReadOnlyList<Clip> clips)
    {
        foreach (var node in bones)
        {
            boneIndex.Add(node.Name, this.bones.Count);
            this.bones.Add(new Bone(node));
        }
        foreach (var clip in clips)
        {
            if (clip.Bones.FirstOrDefault(bone => !boneIndex.ContainsKey(bone)) is { } unknown)
                throw new ArgumentException($"The clip \"{clip.Name}\" moves \"{unknown}\", which is not a bone.", nameof(clips));
        }
        this.clips = clips.ToDictionary(clip => clip.Name);
        poses = new Pose[this.bones.Count];
        Enabled = false;
    }

    /// <summary>The seconds over which a clip takes over from the one before it.</summary>
    public float DefaultMix { get; set; }

    /// <summary>Poses even without a window: for an animator that moves things which the pointer or the game must find.</summary>
    public bool AlwaysPoses { get; init; }

    public Node Bone(string name) => bones[boneIndex[name]].Node;

    /// <summary>The clip on a track. One that has ended stays there, holding its last pose.</summary>
    public string? CurrentClip(int track = 0) => track < tracks.Count ? tracks[track].Current?.Clip.Name : null;

    /// <summary>Whether the clip on a track loops, and so never ends by itself.</summary>
    public bool Loops(int track = 0) => track < tracks.Count && tracks[track].Current?.Loop == true;

    /// <summary>Replaces what a track plays and has queued.</summary>
    /// <param name="ended">Runs when the clip first reaches its end; never if it is replaced before.</param>
    public void Play(string clip, int track = 0, bool loop = false, float speed = 1, Action? ended = null)
    {
        TrackAt(track).Play(new(clips[clip], loop, speed, 0, ended), DefaultMix);
        Refresh();
    }

    /// <summary>Plays a clip <paramref name="delay"/> seconds after the end of all that a track has so far.</summary>
    public void Queue(string clip, int track = 0, bool loop = false, float speed = 1, float delay = 0, Action? ended = null)
    {
        TrackAt(track).Queue(new(clips[clip], loop, speed, delay, ended));
        Refresh();
    }

    /// <summary>Empties every track and returns to the setup pose.</summary>
    public void Clear()
    {
        foreach (var track in tracks)
            track.Clear();
        Refresh();
    }

    /// <summary>Mixes every track back to the setup pose, where it stays until something plays.</summary>
    public void Settle()
    {
        foreach (var track in tracks)
            track.Play(new(SetupPose, Loop: false, Speed: 1, Delay: 0, Ended: null), DefaultMix);
        Refresh();
    }

    public void Advance(float seconds)
    {
        for (int i = 0; i < tracks.Count; i++)
            tracks[i].Advance(seconds, DefaultMix);
        Refresh();
    }

    protected override void Update() => Advance(Time.Delta);

    private Track TrackAt(int index)
    {
        while (tracks.Count <= index)
            tracks.Add(new Track(Node.Stage, bones.Count));
        return tracks[index];
    }

    private void Refresh()
    {
        Enabled = tracks.Exists(static track => track.IsMoving);
        if (AlwaysPoses || Node.Stage.Host.Draws)
            PoseBones();
    }

    private void PoseBones()
    {
        Array.Fill(poses, Pose.Setup);
        foreach (var track in tracks)
        {
            var sampled = track.Sample(boneIndex);
            for (int i = 0; i < sampled.Length; i++)
                poses[i] = poses[i].Plus(sampled[i]);
        }
        for (int i = 0; i < poses.Length; i++)
            bones[i].Take(poses[i]);
    }
}
