namespace Engine;

/// <summary>What a clip does with one bone. Waves add to the keys.</summary>
sealed record BoneTrack
{
    static readonly Vec3 mirroredMove = new(-1, 1, 1);

    bool isMirrorImage;

    public KeyList? Turn { get; set; }
    public KeyList? Move { get; set; }
    public KeyList? Scale { get; set; }
    public WaveList? Sway { get; set; }
    public WaveList? Bob { get; set; }
    public WaveList? Pulse { get; set; }

    /// <summary>Degrees turned at an even pace over the clip.</summary>
    public Vec3 Spin { get; set; }

    /// <summary>Gives the other side's bone the mirror image, this share of the clip later.</summary>
    public float? Mirror { get; set; }

    public BoneTrack MirrorImage() => this with { isMirrorImage = true };

    public BonePose At(float time, bool loops)
    {
        if (isMirrorImage)
            time -= Mirror ?? 0;
        time = loops ? Maths.Wrap(time, 1) : Maths.Clamp01(time);

        Vec3 angles = Sum(Turn, Sway, Vec3.Zero) + Spin * time;
        Vec3 move = Sum(Move, Bob, Vec3.Zero);
        if (isMirrorImage)
            (angles, move) = (angles * -mirroredMove, move * mirroredMove);
        return new BonePose(move, Quat.FromAngles(angles), Sum(Scale, Pulse, Vec3.One));

        Vec3 Sum(KeyList? keys, WaveList? waves, Vec3 rest) =>
            (keys?.At(time, loops, rest) ?? rest) + (waves?.At(time) ?? Vec3.Zero);
    }
}
