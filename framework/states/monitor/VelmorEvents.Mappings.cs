/*
 * Ties provider delegates to animation parameters by name and pushes their results into the
 * controller. The delegate's return type selects the indexer, and with it the list and the setter
 * used. DoUpdate calls PerformMappings after perTick and before reading the layers, so a provider
 * sees what perTick listeners changed in the same tick.
 */
using System.Diagnostics.CodeAnalysis;

namespace States;

// monitor[provider] = "Parameter" feeds an animation parameter at every tick. A parameter keeps its first provider.
public sealed partial class VelmorEvents
{
    readonly List<FuncMapper<FloatDamping>> floatDampings = [];
    readonly List<FuncMapper<float>> floatMappings = [];
    readonly List<FuncMapper<int>> intMappings = [];
    readonly List<FuncMapper<bool>> boolMappings = [];
    readonly List<FuncMapper<Vec3>> vectorMappings = [];

    [DisallowNull]
    public string? this[Func<FloatDamping> provider]
    {
        get => NameOf(floatDampings, provider);
        set => Bind(floatDampings, provider, value);
    }

    [DisallowNull]
    public string? this[Func<float> provider]
    {
        get => NameOf(floatMappings, provider);
        set => Bind(floatMappings, provider, value);
    }

    [DisallowNull]
    public string? this[Func<int> provider]
    {
        get => NameOf(intMappings, provider);
        set => Bind(intMappings, provider, value);
    }

    [DisallowNull]
    public string? this[Func<bool> provider]
    {
        get => NameOf(boolMappings, provider);
        set => Bind(boolMappings, provider, value);
    }

    /// <summary>Kept but never applied: a controller has no vector parameters.</summary>
    [DisallowNull]
    public string? this[Func<Vec3> provider]
    {
        get => NameOf(vectorMappings, provider);
        set => Bind(vectorMappings, provider, value);
    }

    public void PerformMappings()
    {
        if (animationController.IfExists() is not { } controller)
            return;

        // The count is taken beforehand, so a mapping that a provider adds to this list first runs
        // next tick.
        for (int i = 0, count = floatDampings.Count; i < count; i++)
        {
            var (value, damping, deltaTime) = floatDampings[i].function();
            controller.SetFloat(
                floatDampings[i].name,
                value,
                damping,
                deltaTime == 0 ? Clock.FrameTime : deltaTime
            );
        }
        // A name bound in both float lists is set twice, and this undamped value comes last.
        for (int i = 0, count = floatMappings.Count; i < count; i++)
            controller.SetFloat(floatMappings[i].name, floatMappings[i].function());
        for (int i = 0, count = intMappings.Count; i < count; i++)
            controller.SetInteger(intMappings[i].name, intMappings[i].function());
        for (int i = 0, count = boolMappings.Count; i < count; i++)
            controller.SetBool(boolMappings[i].name, boolMappings[i].function());
    }

    /// <summary>
    /// Delegates are equal when method and target match. An unbound provider gives null, and one
    /// bound to several names gives the first.
    /// </summary>
    static string? NameOf<T>(List<FuncMapper<T>> mappings, Func<T> provider) =>
        Tessane.FirstOrDefault(mappings, mapping => mapping.function == provider)?.name;

    static void Bind<T>(List<FuncMapper<T>> mappings, Func<T> provider, string name)
    {
        // Names are compared within one list only: a second Func<float> for "Speed" is silently
        // dropped, but a Func<int> for "Speed" is added.
        if (Tessane.All(mappings, mapping => mapping.name != name))
            mappings.Add(new FuncMapper<T>(provider, name));
    }

    sealed record FuncMapper<T>(Func<T> function, string name);
}
