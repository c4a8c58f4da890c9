namespace Services;

/// <summary>Hears of the builds of the <see cref="DungeonLayoutBuilder"/> on its object. To reject one, it throws.</summary>
public abstract class LayoutBuildListener : SceneComponent
{
    /// <summary>The plan is made and nothing is placed yet.</summary>
    public virtual void OnPreDungeonBuild(DungeonLayoutBuilder dungeon, FloorPlan? model) { }

    public virtual void OnPostDungeonBuild(DungeonLayoutBuilder dungeon, FloorPlan? model) { }

    public virtual void OnDungeonDestroyed(DungeonLayoutBuilder dungeon) { }
}
