using System.Diagnostics.CodeAnalysis;

namespace Engine;

public static class Existence
{
    /// <summary>The one test for "neither absent nor destroyed".</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsGone: false };

    /// <summary>The entity while it exists, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfExists<T>(this T? entity)
        where T : Entity => entity.Exists() ? entity : null;
}
