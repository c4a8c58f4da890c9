/*
 * Keeps an emitter's live particles in the first Count slots of one array, and ages, moves, bears
 * and reads them there. Each call of Simulate first moves what is alive, then checks whether
 * anything may be born, then adds bursts and the steady flow. Local emitters keep motes in the
 * object's unscaled space and others in the world, so births scale by Unit or the node, and the
 * indexer turns local ones into world values. The position of the last watched frame and the
 * fraction of a birth still owed carry over between calls.
 */
namespace Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>
    /// Births beyond this are dropped, not postponed, since Flow has already counted them off.
    /// </summary>
    const int MostParticles = 512;

    /// <summary>How far beyond the picture's edge, and beyond its own shape, an emitter still makes particles.</summary>
    const float WatchedMargin = 7;

    /// <summary>A move longer than this in one frame is a jump, and leaves no particles along the way.</summary>
    const float LongestStride = 6;

    const float PrewarmStep = 0.1f;
    const float WanderRate = 2.2f;

    static Frustum? view;
    static long viewFrame = -1;

    Mote[] motes = [];
    Vec3 lastPosition;
    /// <summary>
    /// The fraction of a birth left over: a rate of 30 at 60 frames a second adds 0.5 a frame, so
    /// one is born every second frame.
    /// </summary>
    float owed;
    bool watched;

    /// <summary>The number of live particles. There are none without a window, or far outside the picture.</summary>
    public int Count { get; private set; }

    /// <summary>
    /// The index must be below Count, as later slots can hold dead motes. Move drops a mote once
    /// its age reaches its life, so t stays below 1.
    /// </summary>
    public Particle this[int index]
    {
        get
        {
            ref readonly Mote mote = ref motes[index];
            float t = mote.Age / mote.Life;
            RgbaColor color = Colors.At(t) * Tint;
            return new Particle(
                Local ? Node.ToWorld(mote.Position) : mote.Position,
                Local ? Node.Rotation * mote.Velocity * Node.Scale.X : mote.Velocity,
                mote.Size * Sizes.At(t) * Node.Scale.X,
                mote.Angle + mote.Spin * mote.Age,
                color.WithAlpha(color.A * Fade.At(t))
            );
        }
    }

    /// <summary>Where the mesh of a particle stands, and how it is turned and scaled.</summary>
    public Mat4 PlacementOf(int index)
    {
        Particle particle = this[index];
        // Stretch outranks Facing. Otherwise a mesh that faces the camera tumbles round an axis
        // drawn from its phase, which stays the same for life.
        Quat turn = Quat.FromYaw(particle.Angle);
        if (Stretch > 0)
            turn = Quat.LookAlong(particle.Velocity) * Quat.FromAngles(90, 0, 0) * turn;
        else if (Facing == Facing.Camera)
            turn = Quat.Around(Sway(motes[index].Phase, 0), particle.Angle);

        return Mat4.CreateScale(new Vec3(1, Aspect, 1) * particle.Size * (1 - Dissolve))
            * Mat4.CreateFromQuaternion(turn)
            * Mat4.CreateTranslation(particle.Position);
    }

    /// <summary>Scales lengths into the space that the particles are kept in.</summary>
    float Unit => Local ? 1 : Node.Scale.X;

    static Frustum? View
    {
        get
        {
            if (viewFrame != Clock.Frame)
            {
                viewFrame = Clock.Frame;
                view = Camera.Main is { } camera
                    ? new Frustum(camera, Display.Size.X / Display.Size.Y)
                    : null;
            }
            return view;
        }
    }

    [ClearedAtShutdown]
    static void ForgetView() => viewFrame = -1;

    bool IsWatched()
    {
        if (!Runtime.Host.Draws)
            return false;
        // Half the diagonal reaches a box's corners: a box of 3, 4, 0 gives 2.5.
        float reach = Shape == EmitterShape.Box ? Box.Length() / 2 : Radius;
        return OnCanvas || (View?.Sees(Node.Position, WatchedMargin + reach * Node.Scale.X) ?? false);
    }

    /// <param name="flowing">For how many of the seconds the rates held.</param>
    void Simulate(float seconds, int burst, float flowing)
    {
        // Runs before the watch check, so that particles already born live out their time unseen,
        // and before the births, so that new ones start at age 0.
        if (Count > 0)
            Move(seconds);

        bool wasWatched = watched;
        watched = (burst > 0 || flowing > 0) && IsWatched();
        if (!watched)
        {
            // A pause is no reason to warm up again.
            watched = wasWatched && seconds == 0;
            return;
        }

        Vec3 position = Node.Position;
        // Starting afresh here makes the distance 0, so a jump or a return to view bears nothing
        // along the way. At scale 2 a world-space emitter may stride 12.
        if (!wasWatched || Vec3.Distance(lastPosition, position) > LongestStride * MathF.Max(Unit, 1))
            lastPosition = position;
        if (Prewarm && !wasWatched && Count == 0)
        {
            for (float warmed = 0; warmed < Life.Max; warmed += PrewarmStep)
            {
                Move(PrewarmStep);
                Flow(Rate * PrewarmStep, position);
            }
        }

        // An even burst of 4 takes the angles 0, 90, 180 and 270, whatever the shape.
        for (int i = 0; i < burst; i++)
            Bear(position, Evenly ? Quat.FromYaw(360f * i / burst) * Vec3.Forward : null);
        if (flowing > 0)
            Flow(Rate * flowing + RateOverDistance * Vec3.Distance(lastPosition, position), position);
        lastPosition = position;
    }

    /// <summary>Spreads the births along the way that the object has come, so that a fast one leaves no clumps.</summary>
    void Flow(float births, Vec3 position)
    {
        // With 0.5 owed and 2 births, the shares of the way back are 0.75 and 0.25, and 0.5 stays
        // owed. Zero births never reach the division, because less than 1 was owed.
        for (owed += births; owed >= 1; owed--)
            Bear(position.LerpTo(lastPosition, (owed - 1) / births));
    }

    void Bear(Vec3 origin, Vec3? pointOfShape = null)
    {
        if (Count == MostParticles)
            return;
        if (Count == motes.Length)
            Array.Resize(ref motes, Math.Max(8, Count * 2));

        RandomSource random = Rng.Cosmetic;
        Vec3 place = pointOfShape ?? PointOfShape(random);
        // Must come before the place is scaled, so that Outward follows the unit shape and not the
        // box's proportions.
        Vec3 velocity = Heading(random) * Speed.Draw(random) + place.Normalized * Outward.Draw(random);
        place *= Shape == EmitterShape.Box ? Box : new Vec3(Radius);
        // The tiny least life keeps the indexer from dividing 0 by 0.
        motes[Count++] = new Mote
        {
            Position = Local ? place : origin + Node.Rotation * (place * Node.Scale),
            Velocity = Local ? velocity : Node.Rotation * velocity * Unit,
            Life = MathF.Max(Life.Draw(random), float.Epsilon),
            Size = Size.Draw(random),
            Angle = Angle.Draw(random),
            Spin = Spin.Draw(random),
            Phase = random.Value() * MathF.Tau,
        };
    }

    Vec3 PointOfShape(RandomSource random) =>
        Shape switch
        {
            EmitterShape.Ball => random.InBall(),
            EmitterShape.Shell => random.OnSphere(),
            EmitterShape.Disc => random.InDisc().OnGround,
            EmitterShape.Ring => random.OnCircle().OnGround,
            _ => new Vec3(random.Value(), random.Value(), random.Value()) - new Vec3(0.5f),
        };

    Vec3 Heading(RandomSource random)
    {
        if (Spread == 0)
            return Direction.Normalized;
        // Drawing the cosine evenly, not the angle, spreads headings evenly over the cone instead
        // of crowding its middle. A spread of 60 draws from 0.5 to 1.
        float ahead = random.Range(MathF.Cos(Spread * Maths.ToRadians), 1);
        return Quat.LookAlong(Direction) * new Vec3(random.OnCircle() * MathF.Sqrt(1 - ahead * ahead), ahead);
    }

    void Move(float seconds)
    {
        // The exponential makes two half steps slow a particle as much as one whole step.
        float kept = MathF.Exp(-Drag * seconds);
        float fall = Gravity * Unit * seconds;
        float drift = Wander * Unit * seconds;
        Vec3 axis = Local ? Vec3.Zero : Node.Position;
        Quat turn = Orbit == 0 ? Quat.Identity : Quat.FromYaw(Orbit * seconds);
        // World height 0 in the space of the motes: an object at height 3 with scale 2 has it at
        // -1.5.
        float floor = Local ? -Node.Position.Y / Node.Scale.Y : 0;

        int alive = 0;
        // Survivors slide down over the dead in their old order; the write slot never passes the
        // one being read.
        foreach (ref Mote mote in motes.AsSpan(0, Count))
        {
            mote.Age += seconds;
            if (mote.Age >= mote.Life)
                continue;

            mote.Velocity *= kept;
            mote.Velocity.Y -= fall;
            mote.Position += mote.Velocity * seconds;
            if (Orbit != 0)
                (mote.Position, mote.Velocity) = (axis + turn * (mote.Position - axis), turn * mote.Velocity);
            // Shifts only the position, so drag and stretching take no notice of the sway.
            if (drift != 0)
                mote.Position += Sway(mote.Phase, mote.Age * WanderRate) * drift;
            // One that is already rising is left alone, so it is not turned back down.
            if (Bounce is { } bounce && mote.Position.Y < floor && mote.Velocity.Y < 0)
                mote.Rebound(floor, bounce);
            motes[alive++] = mote;
        }
        Count = alive;
    }

    /// <summary>
    /// Whole multiples of the phase make 0 and a full turn give the same sway.
    /// </summary>
    static Vec3 Sway(float phase, float turn) =>
        new(
            MathF.Sin(phase + turn),
            MathF.Sin(3 * phase + 1.3f * turn) / 2,
            MathF.Cos(2 * phase + 0.8f * turn)
        );

    /// <summary>A particle as it is simulated.</summary>
    struct Mote
    {
        public Vec3 Position;
        public Vec3 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
        public float Phase;

        public void Rebound(float floor, float share)
        {
            Position.Y = floor;
            Velocity *= new Vec3(share, -share, share);

            // It tumbles more slowly from here on, without a jump in its angle.
            Angle += Spin * (1 - share) * Age;
            // Must follow the angle's correction, which needs the old spin: at spin 100, age 2 and
            // share 0.5, the angle gains 100 and the turn stays 200.
            Spin *= share;
        }
    }
}
