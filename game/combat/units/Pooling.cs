/*
 * Wraps the object pool so that callers need not test for a missing template: Reserve skips null
 * and Show returns null for it.
 */
namespace Orvel;

/// <summary>The object pool, for templates that content may leave out.</summary>
static class Pooling
{
    /// <summary>
    /// The time passed on when a caller gives none; Unit.DestroyedEffect also uses it when
    /// autoDestroyDObj is off.
    /// </summary>
    public const float Untimed = -1;

    public static void Reserve(int count, params ReadOnlySpan<ObjectTemplate?> templates)
    {
        foreach (ObjectTemplate? template in templates)
        {
            if (template is not null)
                ObjectPoolManager.New(template, count);
        }
    }

    public static WorldObject? Show(
        ObjectTemplate? template,
        Vec3 position,
        Quat rotation,
        float seconds = Untimed
    ) => template is null ? null : ObjectPoolManager.Spawn(template, position, rotation, seconds);

    public static WorldObject? Show(ObjectTemplate? template, Vec3 position, float seconds = Untimed) =>
        Show(template, position, Quat.Identity, seconds);
}
