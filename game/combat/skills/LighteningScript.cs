namespace Brennlow;

/// <summary>A flickering bolt from its own object to another, drawn from the cells of a sprite sheet.</summary>
public sealed class LighteningScript : SceneComponent
{
    public WorldObject? target;

    /// <summary>The sheet. All bolts share it, and so show the same cell.</summary>
    public Material? mat;
    public int columns = 2;
    public int rows = 8;
    public float framesPerSecond = 10;

    /// <summary>Whether each step shows a random cell instead of the next.</summary>
    public bool randomize;

    /// <summary>The points of the line, both ends included.</summary>
    public int points = 5;
    public float pointsDisplacement = 0.1f;
    public float lineScale = 1;
    public bool distanceBasedDisplacement = true;
    public bool zDisplacement;

    /// <summary>Added to both ends.</summary>
    public Vec3 offset;

    LineVisual? rend;
    TimedRoutine? animation;
    Vec2[] offsets = [];
    Vec3? end;
    int index;

    int max => columns * rows;
    Vec2 size => new(1f / columns, 1f / rows);

    public void Initialize()
    {
        rend = Owner.GetOrAdd<LineVisual>();
        (rend.Enabled, rend.InWorldSpace, rend.Material) = (true, true, mat);
        rend.StartWidth = rend.EndWidth = lineScale;
        // Effects have no sorting layers here, only an order among themselves: the bolt keeps the default and
        // is drawn by depth among the other effects.
        mat?.Tiling = size;
        GetRandomOffsets();
    }

    /// <summary>Notes the corner of every cell, row by row.</summary>
    public void GetRandomOffsets()
    {
        offsets = new Vec2[max];
        for (int cell = 0; cell < max; cell++)
            offsets[cell] = new Vec2(cell % columns, cell / columns) * size;
    }

    protected override void OnFirstFrame() => Play();

    protected override void OnSwitchedOn()
    {
        if (rend is not null)
            Play();
    }

    protected override void OnSwitchedOff()
    {
        rend?.Enabled = false;
        animation?.Stop();
    }

    void Play()
    {
        Initialize();
        animation = StartRoutine(updateTiling());
    }

    IEnumerator updateTiling()
    {
        while (rend.Exists())
        {
            index = (index + 1) % offsets.Length;
            mat?.Offset = randomize ? Rng.Cosmetic.Pick(offsets) : offsets[index];
            Bend(rend.Points);
            yield return Wait.Seconds(1 / framesPerSecond);
        }
    }

    void Bend(List<Vec3> line)
    {
        // A target that is gone, or back in its pool, leaves the bolt where it last struck.
        if (target.Exists() && (target.IsLive || end is null))
            end = target.Node.Position + offset;
        Vec3 from = Node.Position + offset;
        Vec3 to = end ?? from;
        float reach = pointsDisplacement * (distanceBasedDisplacement ? Vec3.Distance(from, to) / points : 1);

        line.Clear();
        line.Add(from);
        for (int i = 1; i < points - 1; i++)
        {
            var jitter = new Vec3(Stray(reach), Stray(reach), zDisplacement ? Stray(reach) : 0);
            line.Add(from.LerpTo(to, i / (points - 1f)) + jitter);
        }
        line.Add(to);
    }

    static float Stray(float reach) => Rng.Cosmetic.Range(-reach, reach);
}
