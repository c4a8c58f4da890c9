/*
 * Describes one thing to picture and builds it as a still stand: Build loads the path, strips what
 * would act by itself and freezes figures at the asked moment. Measure then gives the room that a
 * built stand takes. Showroom builds and measures each stand before it lays out the grid.
 */
namespace Playtest;

/// <summary>A model or template as it looks after some seconds.</summary>
sealed record Exhibit(string Path, string Clip, float Seconds)
{
    /// <summary>The room given to something without a mesh.</summary>
    static readonly Bounds usualEffect = new(new Vec3(-1.8f, 0, -1.8f), new Vec3(1.8f, 2, 1.8f));

    public static bool CanShow(string path) => Assets.Load(path) is Model or ObjectTemplate;

    /// <summary>A switched-off copy with nothing but its looks, since behaviour needs a game around it.</summary>
    public WorldObject Build()
    {
        // The stand stays off until Showroom switches it on, hence includeOff in the searches
        // below.
        var stand = new WorldObject(Path) { IsOn = false };
        if (Assets.Load(Path) is Model model)
        {
            stand.Add<Figure>().Model = model;
            // Only animated models get a shadow: one of 1.5 by 2 units gets a radius of 1.
            if (model.Clips.Count > 0)
                stand.Add<GroundShadow>().Radius = (model.Bounds.Size.X + model.Bounds.Size.Z) / 3.5f;
        }
        else
        {
            Assets.Require<ObjectTemplate>(Path).Instantiate(stand.Node);
        }

        foreach (SceneComponent component in stand.GetAllBelow<SceneComponent>(includeOff: true))
        {
            if (component is not (Visual or Light or FollowBone or AnimationController))
                component.Remove();
        }
        foreach (Figure figure in stand.GetAllBelow<Figure>(includeOff: true))
        {
            // Hold takes a share of the clip, so 0.3 seconds of a 1.2 second clip is 0.25. Without
            // a clip of that name the figure is left as it is.
            if (figure.Model?.Clips.GetValueOrDefault(Clip) is { } clip)
                figure.Hold(clip, Seconds / clip.Length);
        }
        return stand;
    }

    /// <summary>
    /// Joins the bounds of all meshes after moving them by their nodes. The usual room steps in
    /// only when no mesh is found at all.
    /// </summary>
    public static Bounds Measure(WorldObject built) =>
        built
            .GetAllBelow<MeshVisual>()
            .SelectMany(visual =>
                visual.Mesh is { } mesh ? [mesh.Bounds.Transformed(visual.Node.Matrix)] : (Bounds[])[]
            )
            .DefaultIfEmpty(usualEffect)
            .Aggregate((all, one) => all.Including(one));
}
