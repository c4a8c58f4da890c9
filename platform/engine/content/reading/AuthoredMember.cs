/*
 * Finds by reflection the members of a type that content may set, and wraps fields and properties
 * alike as a name, a type, a getter and a setter. AllOf collects them once for each type and keeps
 * the array. Find tries the exact name before the looser match, so two members that differ only in
 * the case of their first letter can both be reached.
 */
using System.Reflection;

namespace Engine;

/// <summary>A public field or settable property: what content can set and a copy takes along.</summary>
sealed record AuthoredMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    const BindingFlags Visible = BindingFlags.Instance | BindingFlags.Public;

    /// <summary>
    /// Callers of AllOf get the cached array itself, so they must not change it.
    /// </summary>
    static readonly Dictionary<Type, AuthoredMember[]> byType = [];

    public static AuthoredMember[] AllOf(Type type)
    {
        if (!byType.TryGetValue(type, out AuthoredMember[]? members))
            byType[type] = members = Collect(type);
        return members;
    }

    /// <summary>The member that a key means; the case of its first letter does not matter.</summary>
    public static AuthoredMember? Find(Type type, string key) =>
        Array.Find(AllOf(type), member => member.Name == key)
        ?? Array.Find(AllOf(type), member => member.AnswersTo(key));

    /// <summary>
    /// "speed" finds Speed, but "maxspeed" does not find MaxSpeed. Comparing the lengths first also
    /// keeps an empty key from being indexed.
    /// </summary>
    bool AnswersTo(string key) =>
        key.Length == Name.Length
        && char.ToUpperInvariant(key[0]) == char.ToUpperInvariant(Name[0])
        && key.AsSpan(1).SequenceEqual(Name.AsSpan(1));

    /// <summary>
    /// Read-only fields, indexers and properties without a public getter and setter are left out.
    /// </summary>
    static AuthoredMember[] Collect(Type type)
    {
        AuthoredMember[] fields =
        [
            .. type.GetFields(Visible)
                .Where(field => !field.IsInitOnly && IsAuthored(field, field.FieldType))
                .Select(field => new AuthoredMember(
                    field.Name,
                    field.FieldType,
                    field.GetValue,
                    field.SetValue
                )),
        ];

        // A property named like a field is a view of that field.
        IEnumerable<AuthoredMember> properties = type.GetProperties(Visible)
            .Where(property => property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true })
            .Where(property =>
                property.GetIndexParameters() is [] && IsAuthored(property, property.PropertyType)
            )
            .Where(property => !Array.Exists(fields, field => field.AnswersTo(property.Name)))
            .Select(property => new AuthoredMember(
                property.Name,
                property.PropertyType,
                property.GetValue,
                property.SetValue
            ));
        return [.. fields, .. properties];
    }

    /// <summary>
    /// Delegates, and with them callbacks, have no written form, and members marked as transient
    /// are excluded by choice.
    /// </summary>
    static bool IsAuthored(MemberInfo member, Type type) =>
        !member.IsDefined(typeof(TransientAttribute)) && !type.IsAssignableTo(typeof(Delegate));
}
