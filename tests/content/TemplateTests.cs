namespace Tests;

public class TemplateTests : GameTest
{
    const int Frames = 4;

    [Fact]
    public void Every_template_can_be_spawned_run_and_removed()
    {
        game.FrameTime = Clock.LongestFrame;
        game.StartRun();
        string[] paths =
        [
            .. Assets
                .List()
                .Where(path => !path.StartsWith(Scenes.Folder) && Assets.Load(path) is ObjectTemplate),
        ];
        Assert.NotEmpty(paths);

        List<string> faults = [];
        foreach (string path in paths)
        {
            if (!IsPlaying)
                BeginFloor();

            Vec3 place = GameControl.GetPlayer()!.Node.Position + Vec3.Forward * 4;
            WorldObject spawned = Assets.Require<ObjectTemplate>(path).Instantiate(place, Quat.Identity);
            game.Step(Frames);
            spawned.Destroy();
            game.Step(2);

            faults.AddRange(game.Errors.Distinct().Select(error => $"{path}: {error}"));
            game.Errors.Clear();
        }
        Assert.True(faults is [], string.Join('\n', faults));
    }

    /// <summary>A second hero or set of screens takes the place of the floor's own, and leaves it empty.</summary>
    static bool IsPlaying =>
        GameMgr.Instance is { IsSuspended: false }
        && GameControl.GetPlayer().Exists()
        && MainUI.Instance.Exists();

    /// <summary>In a boss hall's antechamber, nothing comes for the hero.</summary>
    void BeginFloor()
    {
        game.OpenFloor(10);
        game.Await(() => IsPlaying);
    }
}
