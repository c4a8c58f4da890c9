/*
 * Finds and replaces state definitions by full name. The layer part of a name picks the layer
 * number, and the hash of the whole name is the key under which animation packets later find the
 * same state. Reading makes a missing state, so chains can be set up before the state is first
 * entered.
 */
namespace States;

public sealed partial class VelmorStates
{
    static readonly DefaultDictionary<int, string> stateLookup = [];

    readonly Dictionary<string, int> layerNumbers = [];

    /// <summary>The state of a full name, <c>Layer.State</c>; for several names, a group of their states.</summary>
    public VelmorState this[params string[] names]
    {
        get => names is [var name] ? Find(name) : Gather(names);
        set
        {
            if (!Tessane.All(names, name => name.Contains('.')))
            {
                throw new ArgumentException(
                    "Name must contain the layer name, followed by a period and the state name"
                );
            }

            // Only the first name decides the layer, and an unknown one throws here, before any
            // definition is replaced.
            value.myLayer = layerNumbers[LayerOf(names[0])];
            foreach (string name in names)
                definitions[AnimationController.Hash(name)] = value;
        }
    }

    /// <summary>Knows the states that any object has been asked for by name.</summary>
    public static string GetStateName(int hash) =>
        stateLookup[hash] is { Length: > 0 } name ? name : "<Untracked>";

    /// <summary>
    /// Body.Slam gives Body.
    /// </summary>
    static string LayerOf(string fullName) => fullName.Split('.')[0];

    VelmorState Find(string name)
    {
        int hash = AnimationController.Hash(name);
        // Kept for GetStateName, since a hash cannot be turned back into its name.
        stateLookup[hash] = name;
        if (!layerNumbers.TryGetValue(LayerOf(name), out int layer))
            throw new ArgumentException($"Could not find layer '{LayerOf(name)}'");

        VelmorState state = definitions[hash];
        state.myLayer = layer;
        state.NamedBy = animationController;
        return state;
    }

    VelmorGroup Gather(string[] names)
    {
        var group = new VelmorGroup();
        foreach (string name in names)
        {
            VelmorState member = Find(name);
            member.stateName = name;
            group.velmors.Add(member);
        }
        return group;
    }

    [ClearedAtShutdown]
    static void Clear() => stateLookup.Clear();
}
