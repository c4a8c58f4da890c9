/*
 * Checks behaviour graphs by the order in which their nodes run. Graph spawns a graph from text,
 * its Say nodes append to the static trace, and a test runs frames and compares the joined trace
 * with the expected one. A finished root starts again on the next frame, which is why letters
 * repeat.
 */
namespace Tests;

public sealed class BehaviourGraphTests : GameTest
{
    /// <summary>
    /// Static because the nodes are built from text and hold no reference to the test. xUnit runs
    /// the tests of one class one after another, and the constructor empties the list for each.
    /// </summary>
    static readonly List<string> trace = [];

    public BehaviourGraphTests() => trace.Clear();

    /// <summary>Writes its word when it starts, runs for some frames, and writes "-" when cut short.</summary>
    [Shorthand(nameof(Word))]
    public sealed class Say : BehaviourNode
    {
        int left;

        public string Word { get; set; } = "";
        public int Frames { get; set; }

        protected override Outcome OnStart()
        {
            trace.Add(Word);
            left = Frames;
            return Outcome.Running;
        }

        /// <summary>
        /// The decrement also happens on the successful tick, so left ends at -1. With Frames 1 the
        /// ticks see 1 and 0 and give Running, then Success.
        /// </summary>
        protected override Outcome OnTick() => left-- > 0 ? Outcome.Running : Outcome.Success;

        protected override void OnStop()
        {
            // Zero or more means stopped before success, even if no frames were left to run.
            if (left >= 0)
                trace.Add("-");
        }
    }

    /// <summary>
    /// In the Together case the first child succeeds on its third tick and cuts c short, hence the
    /// dash; b ends in frame one and cuts nothing.
    /// </summary>
    [Theory]
    [InlineData("Sequence: [Say: a, Chance: 0, Say: b]", 2, "aa")]
    [InlineData("Selector: [Chance: 0, Say: { word: a, frames: 1 }, Say: b]", 3, "aa")]
    [InlineData("Sequence: [Repeat: { times: 3, do: [Say: a] }, Say: b]", 3, "aaab")]
    [InlineData("RandomChoice: [Chance: 0, Say: a, Chance: 0]", 4, "aaaa")]
    [InlineData("RandomChoice: { weights: [0, 1], do: [Say: a, Say: b] }", 6, "bbbbbb")]
    [InlineData("Together: [Say: { word: a, frames: 2 }, Say: b, Say: { word: c, frames: 9 }]", 3, "abc-")]
    [InlineData("Selector: [Cooldown: { seconds: 0.04, do: [Say: a] }, Say: b]", 5, "abbab")]
    [InlineData("Sequence: [Optional: [Once: [Say: a]], Say: b]", 2, "abb")]
    [InlineData("Sequence: [Repeat: { times: =three, do: [Say: a] }, Not: [Chance: 0], Say: b]", 3, "aaab")]
    public void Nodes_order_their_steps(string root, int frames, string expected)
    {
        Graph(root);
        game.Step(frames);
        Assert.Equal(expected, string.Concat(trace));
    }

    [Theory]
    [InlineData("Guard: { while: [Within: =three], do: [Say: { word: a, frames: 99 }] }", "a-")]
    [InlineData(
        "Sequence: [Until: { that: [Beyond: 3], do: [Say: { word: a, frames: 99 }] }, Say: b]",
        "a-b"
    )]
    public void A_target_that_leaves_interrupts_the_running_task(string root, string expected)
    {
        var target = new WorldObject("Target");
        Graph(root).Store.Set("target", target);
        game.Step(3);
        target.Node.Position = new Vec3(4, 0, 0);
        game.Step();
        Assert.Equal(expected, string.Concat(trace));
    }

    [Fact]
    public void A_pause_holds_its_place_and_a_switch_on_starts_afresh()
    {
        BehaviourGraph graph = Graph(
            "Once: [Say: a, SetVariable: { name: three, to: 9 }, Idle: 0.5, Say: b]"
        );
        game.Run(0.3f);
        graph.Pause();
        game.Run(1);
        graph.Resume();
        game.Run(0.1f);
        // The idle has used 0.3 seconds before the pause and 0.1 after it, so b is still due at
        // 0.5; the paused second does not count.
        Assert.Equal("a", string.Concat(trace));
        game.Run(1);
        Assert.Equal(9, graph.Store.Get<float>("three"));

        graph.Owner.IsOn = false;
        graph.Owner.IsOn = true;
        // Read before any step, so the switch on itself has to restore the variables.
        Assert.Equal(3, graph.Store.Get<float>("three"));
        game.Step();
        Assert.Equal("aba", string.Concat(trace));
    }

    BehaviourGraph Graph(string root) =>
        game.Spawn($"BehaviourGraph: {{ variables: {{ three: 3 }}, root: {{ {root} }} }}")
            .Require<BehaviourGraph>();
}
