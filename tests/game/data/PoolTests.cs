/*
 * Exercises the object pool through ObjectPoolManager's static calls: New fills a pool, Spawn
 * hands out, Unspawn takes back and Delete marks a pool to end. Tests act on a small light
 * template and then look at the pool's counts, the instances' state or the log. Time passes only
 * through game.Run and game.Step, so a delayed return or a destruction shows after one of those
 * calls.
 */
namespace Tests;

public class PoolTests : GameTest
{
    ObjectTemplate Spark => field ??= game.Template("Light:");
    /// <summary>
    /// Looked up anew on each use, because a pool can end during a test. The result is then null
    /// despite the exclamation mark, and some tests assert just that.
    /// </summary>
    Pool Sparks => ObjectPoolManager.GetPool(Spark)!;

    [Fact]
    public void Free_instances_are_reused_oldest_first_and_an_empty_pool_grows()
    {
        WorldObject first = ObjectPoolManager.Spawn(Spark, Vec3.Up, Quat.Identity);
        Assert.Equal((true, Vec3.Up, null), (first.IsLive, first.Node.Position, first.Node.Parent));
        Assert.Empty(game.Lines);
        WorldObject second = ObjectPoolManager.Spawn(Spark);
        // The first Spawn made its pool without a log line. That pool's one instance is still out,
        // so this second Spawn has to grow it and says so.
        Assert.Contains("had to create", Assert.Single(game.Lines));

        ObjectPoolManager.Unspawn(second);
        ObjectPoolManager.Unspawn(first.Node);
        // Returns the same instance again, this time by object and not by node. The total of 2
        // below shows that the repeat adds nothing.
        ObjectPoolManager.Unspawn(first);

        Assert.Equal((false, ObjectPoolManager.GetOPMNode()), (first.IsOn, first.Node.Parent));
        Assert.Equal((second, first), (ObjectPoolManager.Spawn(Spark), ObjectPoolManager.Spawn(Spark)));
        Assert.Equal(2, Sparks.GetTotalObjectCount());
    }

    /// <summary>
    /// Three are made and one is handed out. Asking for 5 adds 2, so the one that is out counts
    /// too; asking for 2 adds none, and 1001 is refused, leaving 3.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(5, 5)]
    [InlineData(1001, 3)]
    public void Pre_creation_tops_a_pool_up_unless_it_asks_for_too_much(int asked, int total)
    {
        ObjectPoolManager.New(Spark, 3);
        ObjectPoolManager.Spawn(Spark);

        Assert.Equal(0, ObjectPoolManager.New(Spark, asked));
        Assert.Equal(total, Sparks.GetTotalObjectCount());
    }

    [Fact]
    public void A_template_that_pools_itself_is_made_just_as_often_as_asked()
    {
        game.Write("Splitter.yaml", "SelfPooling: { template: Splitter }");
        var splitter = Assets.Require<ObjectTemplate>("Splitter");

        // Asks for 2, but switching an instance on asks for 10 of the same template. The nested
        // requests must neither recurse without end nor add up to 12.
        ObjectPoolManager.New(splitter, 2);

        Assert.Equal(SelfPooling.Count, ObjectPoolManager.GetPool(splitter)?.GetTotalObjectCount());
        Assert.Null(World.Find<SelfPooling>());
    }

    [Fact]
    public void Only_the_latest_timed_return_happens_and_it_waits_out_a_pause()
    {
        WorldObject spark = ObjectPoolManager.Spawn(Spark, activeDuration: 2);
        // Replaces the return due after 2 seconds. The 3 paused seconds do not count, so the spark
        // is on at 0.9 and off at 1.1.
        ObjectPoolManager.Unspawn(spark, delay: 1);
        Clock.TimeScale = 0;
        game.Run(3);
        Clock.TimeScale = 1;
        game.Run(0.9f);
        Assert.True(spark.IsOn);
        game.Run(0.2f);
        Assert.False(spark.IsOn);

        ObjectPoolManager.Unspawn(spark, delay: 0.5f);
        // Taking the spark out again must cancel the pending return, or it would go off 0.5
        // seconds into its new use.
        Assert.Same(spark, ObjectPoolManager.Spawn(Spark));
        game.Run(2);
        Assert.True(spark.IsOn);
    }

    [Fact]
    public void A_marked_pool_ends_at_the_next_return_unless_a_hand_out_comes_first()
    {
        ObjectPoolManager.New(Spark, 3);
        ObjectPoolManager.Delete(Spark);
        WorldObject[] sparks =
        [
            ObjectPoolManager.Spawn(Spark),
            ObjectPoolManager.Spawn(Spark),
            ObjectPoolManager.Spawn(Spark),
        ];
        // The spawns came after Delete and lifted the mark, so this return leaves the pool
        // standing.
        ObjectPoolManager.Unspawn(sparks[0]);
        Assert.NotNull(Sparks);

        var stranger = new WorldObject("Stranger");
        ObjectPoolManager.Unspawn(stranger);
        ObjectPoolManager.Delete(Spark);
        // With the mark set again, one return ends the pool and takes all three sparks along,
        // including sparks[2], which was never returned.
        ObjectPoolManager.Unspawn(sparks[1]);
        game.Step();

        Assert.Null(Sparks);
        Assert.DoesNotContain(sparks.Append(stranger), each => each.Exists());
    }

    [Fact]
    public void A_destructor_counts_from_each_switch_on()
    {
        ObjectTemplate puff = game.Template("ObjectDestructor: { timeOut: 1 }");
        ObjectPoolManager.New(puff);
        game.Run(0.6f);
        // The instance is 0.6 seconds old here. Counting from creation would end it after 0.4
        // more, but it must last a full second from now and then go back to the pool undestroyed.
        WorldObject spawned = ObjectPoolManager.Spawn(puff);

        game.Run(0.9f);
        Assert.True(spawned.IsOn);
        game.Run(0.2f);
        Assert.True(spawned.Exists() && !spawned.IsOn);
    }

    [Fact]
    public void The_warm_up_runs_once_in_a_scene_and_pools_end_with_it()
    {
        game.Write("Scenes/Empty.yaml", "children:");
        ObjectPoolManager.New(Spark, 2);
        ObjectPoolManager.Warmup();
        ObjectPoolManager.Warmup();
        Assert.Equal(1, Sparks.ActiveCount);
        Assert.Null(Camera.Main);
        game.Run(4.1f);
        Assert.Equal((0, null), (Sparks.ActiveCount, World.Find<AssetGPULoader>()));

        game.Open("Empty");
        Assert.Null(Sparks);
    }

    [Fact]
    public void Handing_out_and_returning_allocates_nothing()
    {
        ObjectPoolManager.New(Spark, 200);
        long allocated = 0;
        for (int frame = 0; frame < 40; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 20; i++)
                ObjectPoolManager.Spawn(Spark, activeDuration: 0.05f);
            game.Step();
            // Skips the first 20 frames, where one-off costs such as compiling code may still
            // allocate. The total of 200 then proves that the pool never had to grow.
            allocated += frame < 20 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal((0, 200), (allocated, Sparks.GetTotalObjectCount()));
    }

    public sealed class SelfPooling : SceneComponent
    {
        public const int Count = 10;

        public ObjectTemplate? template;

        protected override void OnSwitchedOn() => ObjectPoolManager.New(template!, Count);
    }
}
