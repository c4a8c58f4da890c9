namespace Playtest;

/// <summary>A group of pictures that <c>playtest shots</c> takes. Every class derived from this one is found.</summary>
public abstract class Album
{
    /// <summary>The class's name without "Album", which begins the names of its files.</summary>
    public string Name => GetType().Name.Replace(nameof(Album), "").ToLowerInvariant();

    public static IEnumerable<Album> All =>
        from type in typeof(Album).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(Album)) && !type.IsAbstract
        orderby type.Name
        select (Album)Activator.CreateInstance(type)!;

    public abstract void Fill(Photographer photographer);
}
