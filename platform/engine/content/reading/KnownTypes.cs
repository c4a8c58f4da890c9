namespace Engine;

/// <summary>The types of the engine and of the game that it runs.</summary>
static class KnownTypes
{
    static Type[]? all;
    static ILookup<string, Type>? byName;

    public static Type[] All =>
        all ??= [
            .. Runtime
                .Host.Assemblies.Append(typeof(KnownTypes).Assembly)
                .Distinct()
                .SelectMany(a => a.GetTypes()),
        ];

    public static IEnumerable<Type> Deriving(Type kind) => All.Where(type => IsA(type, kind));

    /// <summary>The class that content means by a name. It can only name one of the kind that its place asks for.</summary>
    public static Type Find(string name, Type kind, ContentNode place) =>
        (byName ??= All.ToLookup(type => type.Name))[name].FirstOrDefault(type => IsA(type, kind))
        ?? throw place.Error($"there is no {kind.Name} called '{name}'");

    public static bool CanCreate(Type type) => type.IsValueType || type.GetConstructor([]) is not null;

    public static object Create(Type type) => Activator.CreateInstance(type)!;

    static bool IsA(Type type, Type kind) => !type.IsAbstract && type.IsAssignableTo(kind);

    [ClearedAtShutdown]
    static void Clear() => (all, byName) = (null, null);
}
