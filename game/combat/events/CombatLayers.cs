namespace Orvel;

/// <summary>The masks that fights search with.</summary>
public static class CombatLayers
{
    public static readonly LayerMask Monsters = LayerMask.Of(Vashk.GetLayerAIUnit());
    public static readonly LayerMask Walls = LayerMask.Of(Vashk.GetLayerWall());
    public static readonly LayerMask Ground = LayerMask.Of(Vashk.GetLayerGround());

    /// <summary>Everything but the floor and the invisible volumes.</summary>
    public static readonly LayerMask Tangible = LayerMask
        .All.Without(Vashk.GetLayerTrigger())
        .Without(Vashk.GetLayerGround())
        .Without(Vashk.GetLayerMother());

    /// <summary>The end of a straight way, or the place <paramref name="margin"/> before the first wall across it.</summary>
    public static Vec3 StopAtWall(Vec3 from, Vec3 to, float margin = 0) =>
        Physics.Linecast(from, to, Walls, out CastHit hit)
            ? from.MoveTowards(to, MathF.Max(hit.Distance - margin, 0))
            : to;
}
