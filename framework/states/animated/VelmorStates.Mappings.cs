/*
 * Passes each indexer straight on to the VelmorEvents monitor, so nothing is stored here. The
 * delegate's type picks the overload: a Func<int> and a Func<float> go to different indexers.
 */
using System.Diagnostics.CodeAnalysis;

namespace States;

// The parameter mappings of the monitor, for code that only holds the states.
public sealed partial class VelmorStates
{
    /// <summary>
    /// Falls back on Require while events is null, as it is before OnCreated.
    /// </summary>
    VelmorEvents Monitor => events ?? Require<VelmorEvents>();

    [DisallowNull]
    public string? this[Func<FloatDamping> provider]
    {
        get => Monitor[provider];
        set => Monitor[provider] = value;
    }

    [DisallowNull]
    public string? this[Func<float> provider]
    {
        get => Monitor[provider];
        set => Monitor[provider] = value;
    }

    [DisallowNull]
    public string? this[Func<int> provider]
    {
        get => Monitor[provider];
        set => Monitor[provider] = value;
    }

    [DisallowNull]
    public string? this[Func<bool> provider]
    {
        get => Monitor[provider];
        set => Monitor[provider] = value;
    }

    [DisallowNull]
    public string? this[Func<Vec3> provider]
    {
        get => Monitor[provider];
        set => Monitor[provider] = value;
    }
}
