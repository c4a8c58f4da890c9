namespace Orvel;

/// <summary>One pickup that a spawner can make.</summary>
public sealed class CollectibleSpawnInfo
{
    /// <summary>A template with a <see cref="Collectible"/>.</summary>
    public ObjectTemplate? item;

    public float chance = 0.5f;
    public float cooldown = 10;

    [Transient]
    public float currentCD;

    public string? ItemName => item?.Get<Collectible>()?.collectibleName;
}
