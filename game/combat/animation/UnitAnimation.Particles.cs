/*
 * Shows pooled particles on a unit's model when its clips ask for them. PoolParticles indexes the
 * templates by name and CollectDummies the places, so both have to run before a request can find
 * them. A request goes through Parse to CreateParticle, which picks the place and may hang the
 * particle on the model. StartParticle also keeps it in managedParticles until EndParticle or a
 * clear, while attached remembers what was hung on the model, for EndParticles to take back.
 */
namespace Orvel;

// Clips ask for particles as "name,dummy" or, to have them follow the model, "name,dummy,True".
public partial class UnitAnimation
{
    const int PooledParticles = 10;

    /// <summary>The templates that clips may name.</summary>
    public ObjectTemplate?[] particles = [];

    readonly Dictionary<string, ObjectTemplate> particleTemplates = [];
    /// <summary>
    /// Keyed by the particle's name alone, so one of each name can be in charge at a time. A null
    /// value means that its creation failed; the name is taken all the same.
    /// </summary>
    readonly Dictionary<string, WorldObject?> managedParticles = [];
    readonly Dictionary<string, WorldObject> dummyObjects = [];

    /// <summary>The particles that were hung on the model; some have left it since.</summary>
    readonly HashSet<WorldObject> attached = [];

    public WorldObject? GetDummyObject(string name)
    {
        if (!dummyObjects.TryGetValue(name, out WorldObject? dummy))
            Log.Error("cant find dummy object " + name);
        return dummy;
    }

    public void PlayParticle(string request)
    {
        if (Living is not null && Parse(request) is var (name, dummy, attach))
            CreateParticle(name, dummy, attach);
    }

    /// <summary>Plays a particle until <see cref="EndParticle"/>.</summary>
    public void StartParticle(string request)
    {
        if (Living is null || Parse(request) is not var (name, dummy, attach))
            return;
        if (!managedParticles.TryAdd(name, CreateParticle(name, dummy, attach)))
            Log.Error("already exist particle name " + name);
    }

    public void EndParticle(string name)
    {
        if (!managedParticles.Remove(name, out WorldObject? particle))
        {
            // Death has ended it already, under a clip that is still playing.
            if (unit is not { destroyed: true })
                Log.Error("cant find particle in charge " + name);
        }
        else if (particle.Exists())
            ObjectPoolManager.Unspawn(particle);
        else
            Log.Error("particle is null " + name);
    }

    public WorldObject? CreateParticle(string name, string dummyName, bool attach)
    {
        if (!particleTemplates.TryGetValue(name, out ObjectTemplate? template))
        {
            Log.Error("cant find particle name " + name);
            return null;
        }

        SpatialNode? dummy = dummyName is "" ? null : GetDummyObject(dummyName)?.Node;
        if (dummy is null && dummyName is not "")
            Log.Error("fail to find dummy object " + dummyName);

        // Falls back from the dummy to the unit's centre, then to this node, so a missing dummy
        // costs an error but not the particle.
        Vec3 position = dummy?.Position ?? unit?.GetCenter() ?? Node.Position;
        WorldObject? particle = Pooling.Show(template, position, (dummy ?? unit?.Node ?? Node).Rotation);
        if (particle is null)
            Log.Error("fail to instance particle " + template.Name);
        else if (attach)
        {
            particle.Node.SetParent(dummy ?? Node);
            attached.Add(particle);
        }
        return particle;
    }

    public void ClearManagedParticles()
    {
        foreach (WorldObject? particle in managedParticles.Values)
        {
            if (particle.Exists())
                ObjectPoolManager.Unspawn(particle);
        }
        managedParticles.Clear();
    }

    /// <summary>Also takes away whatever else hangs on the dummies.</summary>
    public void ClearDummyChild()
    {
        ClearManagedParticles();
        foreach (WorldObject dummy in dummyObjects.Values)
            dummy.Require<Dummy>().ClearChild();
    }

    /// <summary>Ends the particles that clips have started or hung on the model.</summary>
    public void EndParticles()
    {
        ClearManagedParticles();
        foreach (WorldObject particle in attached)
        {
            // A pooled object may have been unspawned and be in use elsewhere by now, so only
            // those still under this model are taken back.
            if (particle.Exists() && particle.Node.IsWithin(Node))
                ObjectPoolManager.Unspawn(particle);
        }
        attached.Clear();
    }

    protected override void OnRemoved()
    {
        particleTemplates.Clear();
        managedParticles.Clear();
        dummyObjects.Clear();
    }

    /// <summary>
    /// Turns "spark,hand,True" into ("spark", "hand", true), and "spark,hand" into the same without
    /// attachment. Four or more parts keep just the name, a single part gives null, and a third
    /// part that is no boolean makes bool.Parse throw.
    /// </summary>
    static (string Name, string Dummy, bool Attach)? Parse(string request) =>
        request.Split(',', StringSplitOptions.TrimEntries) switch
        {
            [var name, var dummy] => (name, dummy, false),
            [var name, var dummy, var attach] => (name, dummy, bool.Parse(attach)),
            [var name, _, ..] => (name, "", false),
            _ => null,
        };

    void PoolParticles()
    {
        foreach (ObjectTemplate? template in particles)
        {
            // The first template of a name wins; empty slots and repeated names are neither
            // indexed nor pooled.
            if (template is not null && particleTemplates.TryAdd(template.Name, template))
                ObjectPoolManager.New(template, PooledParticles);
        }
    }

    void CollectDummies()
    {
        dummyObjects.Clear();
        foreach (Dummy dummy in GetAllBelow<Dummy>(includeOff: true))
        {
            // The first dummy of a name wins. A repeat is logged and skips Init, so its layer and
            // visual stay as they were.
            if (dummyObjects.TryAdd(dummy.Owner.Name, dummy.Owner))
                dummy.Init();
            else
                Log.Error("already exist dummy name " + dummy.Owner.Name);
        }
    }
}
