/*
 * Tests the queue through which any thread hands actions to the main thread, at once or after a
 * delay. The main thread has to set the queue up, after which the frames stepped by the game run
 * what is due. Tests on one thread note words in a shared list to show the order.
 */
namespace Tests;

public sealed class LoomTests : GameTest
{
    readonly List<string> heard = [];

    [Fact]
    public void Actions_from_many_threads_each_run_once_on_the_main_thread()
    {
        const int Threads = 4;
        const int Each = 2500;
        int[] runs = new int[Threads * Each];
        void Queue(int first)
        {
            // A run on the main thread counts 1 and one elsewhere 100, so a total of exactly 1
            // proves both the thread and the single run. Odd indices get a delay, which puts half
            // of the load on either path.
            foreach (int i in Enumerable.Range(first, Each))
                Loom.QueueOnMainThread(() => runs[i] += Runtime.OnMainThread ? 1 : 100, i % 2 * 0.02f);
        }
        Loom.Initialize();

        Thread[] threads = [.. Enumerable.Range(0, Threads).Select(i => new Thread(() => Queue(i * Each)))];
        Array.ForEach(threads, thread => thread.Start());
        // Join(0) only asks whether a thread has ended, so frames go on running while the others
        // still queue.
        while (!Array.TrueForAll(threads, thread => thread.Join(0)))
            game.Step();
        game.Step(10);

        Assert.All(runs, count => Assert.Equal(1, count));
    }

    [Fact]
    public void Another_thread_cannot_be_the_first_to_queue()
    {
        // The exception is caught inside the thread, since one that escaped there would end the
        // process.
        Exception? error = null;
        var thread = new Thread(() => error = Record.Exception(() => Loom.QueueOnMainThread(Note("never"))));
        thread.Start();
        thread.Join();

        Assert.IsType<InvalidOperationException>(error);
    }

    /// <summary>
    /// "named" runs within the two frames despite its 5, and the second action with its key is
    /// dropped. Of the two failures only "snag" is logged; the one given to After leaves no error.
    /// </summary>
    [Fact]
    public void A_frame_runs_the_immediate_in_order_then_the_due_in_reverse_whatever_throws()
    {
        Loom.QueueOnMainThread(Note("named"), 5, "key");
        Loom.QueueOnMainThread(Note("overdue"), -1);
        Loom.QueueOnMainThread(Note("duplicate"), "key");
        Loom.QueueOnMainThread(() => throw new InvalidOperationException("snag"));
        StateMachineBehaviour.After(0, () => throw new InvalidOperationException("quiet"));
        Loom.QueueOnMainThread(Note("first"));
        Loom.QueueOnMainThread(Note("second"));
        game.Step(2);

        Assert.Equal(["first", "second", "overdue", "named"], heard);
        Assert.Single(game.Errors);
        game.TakeError("snag");
    }

    [Fact]
    public void A_frame_runs_at_most_4000_immediate_and_3999_due_actions()
    {
        int ran = 0;
        foreach (float delay in (float[])[0, -1])
        {
            // One action more than the larger limit, so that either kind has a rest to carry into
            // the second frame.
            for (int i = 0; i < 4001; i++)
                Loom.QueueOnMainThread(() => ran++, delay);
            game.Step();
            int first = ran;
            game.Step();

            Assert.Equal((delay == 0 ? 4000 : 3999, 4001), (first, ran));
            ran = 0;
        }
    }

    [Fact]
    public void A_new_queue_counts_delays_from_now_and_a_scene_load_drops_them()
    {
        game.Write("Scenes/Bare.yaml", "children: { Thing: {} }");
        game.Run(2);
        Loom.QueueOnMainThread(Note("old scene"), 1);
        game.Open("Bare");
        // This runs past the old action's delay, so it would be in the list by now if the load had
        // kept it.
        game.Run(2);

        Loom.QueueOnMainThread(Note("late"), 1);
        game.Run(0.9f);
        Assert.Empty(heard);
        game.Run(0.2f);
        Assert.Equal(["late"], heard);
    }

    Action Note(string word) => () => heard.Add(word);
}
