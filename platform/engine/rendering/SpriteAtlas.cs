/*
 * Finds sprites by their dictionary key, and on loading gives each one that key as its name and
 * the atlas's texture.
 */
namespace Engine;

/// <summary>Named sprites on one texture. Content names one as <c>UI/Theme:Panel</c>.</summary>
public sealed class SpriteAtlas : SerializedAsset
{
    public Texture? Texture { get; set; }
    public Dictionary<string, Sprite> Sprites { get; set; } = [];

    public override Sprite? Part(string name) => Sprites.GetValueOrDefault(name);

    protected internal override void OnLoaded()
    {
        // Copies the reference held now, so a Texture set later does not reach the sprites.
        foreach (var (name, sprite) in Sprites)
        {
            sprite.Name = name;
            sprite.Texture = Texture;
        }
    }
}
