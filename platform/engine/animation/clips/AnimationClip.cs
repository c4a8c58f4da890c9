namespace Engine;

/// <summary>
/// A movement of named bones, which fits any body that has them. All its times are shares of its length, so
/// changing the length changes nothing but the tempo.
/// </summary>
public sealed class AnimationClip : Asset, ISelfReading
{
    const string TracksKey = "tracks";

    (string Bone, BoneTrack Track)[] tracks = [];

    /// <summary>In seconds.</summary>
    public float Length { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>The ground speed that a walk is drawn for; at other speeds it plays faster or slower. 0 for none.</summary>
    public float Pace { get; set; }

    /// <summary>Named moments, so that others can hang events on the clip without knowing its timing.</summary>
    public Dictionary<string, float> Marks { get; set; } = [];

    public ClipEvent[] Events { get; set; } = [];

    public IEnumerable<string> BoneNames => tracks.Select(entry => entry.Bone);

    /// <summary>The same movement with other events.</summary>
    public AnimationClip WithEvents(IEnumerable<ClipEvent> events)
    {
        var copy = (AnimationClip)MemberwiseClone();
        copy.Events = Timed(events);
        return copy;
    }

    /// <summary>Overwrites the poses of the bones that it has tracks for.</summary>
    internal void Sample(float normalizedTime, ISkeleton skeleton, Span<BonePose> pose)
    {
        foreach (var (bone, track) in tracks)
        {
            // A skeleton of nodes can grow after the pose was sized, when a clip is met for the first time.
            if (skeleton.IndexOfBone(bone) is >= 0 and var index && index < pose.Length)
                pose[index] = track.At(normalizedTime, Loop);
        }
    }

    void ISelfReading.Read(ContentNode node, ContentReader reader)
    {
        reader.ReadMembers(this, node.Map.Without(TracksKey));
        if (Length <= 0)
            throw node.Error("a clip's length must be above 0");
        Events = Timed(Events);

        Dictionary<string, BoneTrack> byBone = [];
        foreach (var (bone, written) in node.Map[TracksKey]?.Map.Entries ?? [])
        {
            BoneTrack track = byBone[bone] = reader.Read<BoneTrack>(written.Map);
            if (track.Mirror is not null)
            {
                string twin = Bone.OtherSide(bone) ?? throw written.Error($"'{bone}' has no other side");
                byBone.TryAdd(twin, track.MirrorImage());
            }
        }
        tracks = [.. byBone.Select(entry => (entry.Key, entry.Value))];
    }

    ClipEvent[] Timed(IEnumerable<ClipEvent> events) =>
        [.. events.Select(e => e.Mark is null ? e : e with { Time = TimeOf(e.Mark) }).OrderBy(e => e.Time)];

    float TimeOf(string mark) =>
        Marks.TryGetValue(mark, out float time)
            ? time
            : throw new FormatException($"the clip {Name} has no mark '{mark}'");
}
