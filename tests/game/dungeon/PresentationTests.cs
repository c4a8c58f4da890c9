/*
 * Runs the game for a while and reads the effect from node positions, materials, blending, sounds
 * and emitters. Most tests open a floor, and those about a single effect spawn a bare object
 * instead. Many check two moments, one while an effect is under way and one after it has settled,
 * so the times given to Run have to fit the length of the effect.
 */
namespace Tests;

/// <summary>What a floor looks and sounds like: camera, minimap, bats, walls, cues and small effects.</summary>
public sealed class PresentationTests : FloorTest
{
    [Fact]
    public void The_camera_follows_backs_off_with_speed_and_shakes_while_it_zooms()
    {
        OpenFloor("0,2,8,8,0,0,0,0");
        SpatialNode camera = Camera.Main!.Node;
        // Local Z is negative, with the camera behind its rig, so a smaller value below means that
        // it has backed off further.
        float rest = camera.LocalPosition.Z;
        float restingSize = Camera.Main.OrthographicSize;

        Input.Feed.Key(Key.W, down: true);
        WalkTo(EndNest.Node.Position, () => camera.LocalPosition.Z < rest - 0.5f);
        Input.Feed.Key(Key.W, down: false);
        // The picture widens by the same factor as the distance: 5% further back shows 5% more.
        Assert.Equal(camera.LocalPosition.Z / rest, Camera.Main.OrthographicSize / restingSize, 0.001f);
        // Shaking shows in X and Y and zooming in Z, so the two can overlap without hiding each
        // other.
        Vashk.CameraShake(2);
        game.Step();
        Assert.NotEqual(Vec2.Zero, camera.LocalPosition.XY);

        // Long enough for both shake and zoom to die out; the camera must then be back at rest
        // with its rig over the hero.
        game.Run(6);
        Assert.InRange(Vec3.Distance(camera.LocalPosition, Vec3.Forward * rest), 0, 0.01f);
        Assert.InRange((CameraControl.instance!.Node.Position - Hero.Node.Position).XZ.Length(), 0, 0.01f);
    }

    [Fact]
    public void A_blur_fade_runs_while_paused_and_cancels_the_one_before()
    {
        ScreenBlur blur = Assets
            .Require<ObjectTemplate>("Dungeon/CameraRig")
            .Instantiate()
            .GetBelow<ScreenBlur>()!;
        // With game time stopped, a fade that used scaled time would never move.
        Clock.TimeScale = 0;
        // This fade is left unfinished on purpose. If turning the blur on did not cancel it, it
        // would run to its end and disable the blur.
        CameraControl.TurnBlurOff();
        game.Step(3);

        CameraControl.TurnBlurOn();

        // False is the wanted result: the blur is never seen disabled during the whole half
        // second.
        Assert.False(game.RunUntil(() => !blur.Enabled, seconds: 0.5f));
        Assert.Equal(2, blur.Size);
    }

    [Fact]
    public void Doors_and_the_minimaps_rooms_are_discovered_as_the_hero_comes_near_and_stay_so()
    {
        OpenFloor("0,8,7,8,0,0,1,1");
        var minimap = World.Find<MapRadar>()!;
        LayoutCell endRoom = World.Find<DungeonLayoutBuilder>()!.Model!.FurthestRooms!.Value.Second;
        Door door = EndNest.doors[0];
        MeshVisual ward = door.Node.FindBelow("Wall")!.Require<MeshVisual>();
        Vec3 start = Hero.Node.Position;
        // The map is hidden for the whole test, so rooms must be discovered whether or not it is
        // shown.
        minimap.IsShown = false;
        door.CloseDoor(animate: true);
        // Gives the closing animation time to end, so that a ward still disabled is due to the
        // hero's distance.
        game.Run(1);
        Assert.Equal((false, false), (ward.Enabled, minimap.HasDiscovered(endRoom)));

        Approach(EndNest);
        game.Run(0.25f);
        // Going back to the start checks that neither discovery is undone when the hero leaves.
        JumpTo(start, frames: 15);

        Assert.Equal((true, true), (ward.Enabled, minimap.HasDiscovered(endRoom)));
    }

    [Fact]
    public void A_rooms_walls_stay_hidden_until_the_hero_walks_near_then_fade_in_for_good()
    {
        // OpenFloor strips the scenery by default, so this test supplies a theme with nothing but
        // walls.
        OpenFloor(
            "12345,8,7,8,0,0,1,1",
            layout: "DungeonLayoutBuilder: { theme: { sceneryHolder: Dungeon/RoomWalls, kit: Models/Scenery/Cellars,"
                + " props: { wall: { at: Wall, pieces: Wall } } } }"
        );
        FloorPlan plan = World.Find<DungeonLayoutBuilder>()!.Model!;
        var (first, last) = plan.FurthestRooms!.Value;
        MeshVisual walls = WallsOf(last);
        Vec3 start = Hero.Node.Position;
        // The hero starts in the first room, whose walls therefore show at once, while the
        // furthest room's stay hidden.
        Assert.Equal((true, false), (WallsOf(first).Enabled, walls.Enabled));

        WalkTo(EndNest.Node.Position, () => walls.Enabled);
        // Found well before the doorway, at a step's length from the reach; the walls stand just outside the floor.
        Bounds floor = Bounds.Around(plan.CenterOf(last), last.Bounds.Size * plan.GridCellSize);
        Assert.InRange(Vec3.Distance(floor.NearestTo(Hero.Node.Position), Hero.Node.Position), 37, 42);
        // Caught at the start of the fade: the material blends and is less than half opaque.
        Assert.Equal((Blending.Alpha, true), (walls.OwnMaterial.Blending, walls.Tint.A < 0.5f));

        game.Run(0.6f);
        // Once the fade is over the material goes back to opaque blending, not just to an alpha of
        // 1.
        Assert.Equal((Blending.Opaque, 1f), (walls.OwnMaterial.Blending, walls.Tint.A));
        WalkTo(start, () => Vec3.Distance(Hero.Node.Position, start) < 2);
        Assert.True(walls.Enabled);

        static MeshVisual WallsOf(LayoutCell cell) =>
            World
                .FindAll<ItemGroup>()
                .Single(group => group.Cell == cell)
                .Node.FindBelow("Scenery")!
                .GetBelow<MeshVisual>()!;
    }

    /// <summary>
    /// The exit is placed along its own facing. At 180 degrees it stands on the camera's side of
    /// the hero and fades; at 0 it stands behind the hero and stays opaque.
    /// </summary>
    [Theory]
    [InlineData(180, Blending.Alpha)]
    [InlineData(0, Blending.Opaque)]
    public void An_exit_fades_only_while_it_stands_between_the_camera_and_the_hero(float yaw, Blending near)
    {
        OpenFloor("0,2,8,8,0,0,0,0");
        MeshVisual arch = Exit.Node.FindBelow("Arch")!.Require<MeshVisual>();
        Quat facing = Quat.FromYaw(yaw);

        // At 8 units the arch is opaque on either side, so only the near distance takes the
        // expected value from the test case.
        foreach (var (distance, blending) in new[] { (2, near), (8, Blending.Opaque) })
        {
            Exit.Node.SetPose(Hero.Node.Position + Vec3.Up + facing * Vec3.Forward * distance, facing);
            game.Run(0.5f);
            Assert.Equal(
                (blending, blending == Blending.Opaque),
                (arch.OwnMaterial.Blending, arch.Tint.A == 1)
            );
        }
    }

    [Fact]
    public void Bats_cross_the_picture_and_leave()
    {
        OpenFloor(director: "spawnBatDelay: 0.1");
        var flock = World.Find<FlockSwarm>()!;
        game.Await(() => flock.MemberCount == 10, seconds: 20);
        // Belonging to the flock is not enough: at least one bat has to enter the camera's view.
        game.Await(
            () => Bats().Any(bat => new Frustum(Camera.Main!, 16 / 9f).Sees(bat.Node.Position, 0)),
            seconds: 4
        );

        // The attack sends the bats away. They leave the flock first and their figures disappear
        // later, hence two separate waits.
        Director.OnMotherAttack();
        game.Await(() => flock.MemberCount == 0, seconds: 5);
        game.Await(() => !Bats().Any(), seconds: 5);

        static IEnumerable<Figure> Bats() =>
            World.FindAll<Figure>().Where(figure => figure.Owner.Name == "Bat");
    }

    [Fact]
    public void Cues_take_free_sources_and_the_eleventh_takes_the_first()
    {
        WorldObject cues = game.Spawn(
            "AudioManager: { gameWinClip: Audio/Game_Win.ogg, gameLostClip: Audio/Game_Lost.ogg }"
        );
        Vashk.TimeUp();
        for (int i = 0; i < 10; i++)
            Vashk.GameOver(true);

        // After ten wins no source is free, so the loss replaces the sound in the first and nine
        // wins play on.
        Vashk.GameOver(false);

        IEnumerable<string?> playing = cues.GetAllBelow<SoundSource>()
            .Where(s => s.IsPlaying)
            .Select(s => s.Clip?.Name);
        Assert.Equal(["Game_Lost", .. Enumerable.Repeat("Game_Win", 9)], playing);
    }

    [Fact]
    public void A_delayed_stop_emits_again_at_each_switch_on()
    {
        var emitter = game.Spawn("{ ParticleEmitter: { rate: 10 }, DelayStopParticle: }")
            .Require<ParticleEmitter>();
        game.Run(0.6f);
        // The stop comes within 0.6 s. After switching on again the emitter still runs at 0.3 s,
        // so the delay has started afresh.
        Assert.False(emitter.Emitting);

        emitter.Owner.IsOn = false;
        emitter.Owner.IsOn = true;
        game.Run(0.3f);

        Assert.True(emitter.Emitting);
    }

    [Fact]
    public void A_blink_lights_up_one_figure_and_returns_it_to_its_own_glow()
    {
        ObjectTemplate template = game.Template(
            "{ BlinkOnHit: , Figure: { material: { emission: '#000080' } } }"
        );
        // Both figures come from one template and could share a material; the untouched one shows
        // whether the blink leaks into it.
        var (hit, other) = (template.Instantiate(), template.Instantiate());
        RgbaColor own = Glow(other);

        hit.Send(nameof(BlinkOnHit.Hit));
        game.Step();
        // The figure's own emission has no red, so a red above 1 can only come from the blink.
        Assert.Equal((true, own), (Glow(hit).R > 1, Glow(other)));

        game.Run(0.3f);
        // Compared as hex, so that tiny rounding left by the fade does not matter.
        Assert.Equal(own.Hex, Glow(hit).Hex);

        static RgbaColor Glow(WorldObject figure) => figure.Require<Figure>().Material!.Emission;
    }
}
