/*
 * Tests the recycler, which lends out objects for a time and takes them back, and the list queries
 * whose results are such loans. A loan of 0 seconds ends with the frame, so a result must be read
 * or copied before the next step.
 */
namespace Tests;

public sealed class PoolingTests : GameTest
{
    /// <summary>
    /// Shared by the tests, so it must not be changed; a test that appends works on a copy.
    /// </summary>
    static readonly List<string> Letters = ["a", "b", "a", "c"];

    // The sweeps begin in the manager's second frame.
    public PoolingTests()
    {
        Recycler.New<object>(0);
        game.Step(2);
    }

    /// <summary>
    /// The list itself comes back from the pool, now empty, so a result held over a frame may turn
    /// into someone else's list.
    /// </summary>
    [Fact]
    public void A_result_is_taken_back_at_the_end_of_the_frame_and_a_copy_is_not()
    {
        List<string> copy = Tessane.ToList(Tessane.Where(Letters, letter => letter != "a"));
        IEnumerable<string> result = Tessane.Where(Letters, letter => letter != "a");
        Assert.Equal(["b", "c"], result);

        game.Step();

        Assert.Same(result, Recycler.New<PooledList<string>>(0));
        Assert.Empty(result);
        Assert.Equal(["b", "c"], copy);
    }

    [Fact]
    public void Chained_queries_use_up_their_inputs_and_allocate_nothing()
    {
        // Where gives a b a, Select their codes 97 98 97, Distinct 97 98, and Last 98, which is
        // 'b'.
        static int Query() =>
            Tessane.Last(
                Tessane.Distinct(Tessane.Select(Tessane.Where(Letters, x => x != "c"), x => (int)x[0]))
            );
        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 5; frame++)
            {
                Query();
                game.Step();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal('b', Query());
        // The first round fills the pools, so that the second can do without allocating.
        Allocated();
        Assert.Equal(0, Allocated());

        // Except takes its input back as soon as it is done, with no frame in between.
        IEnumerable<string> input = Tessane.Distinct(Letters);
        Assert.Equal(["a", "c"], Tessane.Except(input, ["b"]));
        Assert.Empty(input);
    }

    [Fact]
    public void Operators_keep_order_and_bear_appending()
    {
        List<string> growing = [.. Letters];
        bool Append(string letter)
        {
            growing.Add(letter);
            return true;
        }

        // The predicate adds an item at each call, yet only the four that were there at the start
        // are visited.
        Assert.Equal(Letters, Tessane.Where(growing, Append));
        Assert.Equal(["a", "b", "c", "d"], Tessane.ToArray(Tessane.Concat(Tessane.Distinct(Letters), ["d"])));
        Assert.Equal([1, 2], Tessane.OfType<int>(new object?[] { 1, "x", null, 2 }));
        Assert.Equal(["abc", "bc", "c"], Tessane.RecurseConcat(["abc"], x => x.Length > 1 ? x[1..] : null));
        Assert.False(Tessane.All(Letters, letter => letter == "a"));
        Assert.Null(Tessane.FirstOrDefault(Letters, letter => letter == "z"));
        Assert.Equal(
            "No item found",
            Assert
                .Throws<InvalidOperationException>(() => Tessane.Last(Letters, letter => letter == "z"))
                .Message
        );
    }

    [Fact]
    public void Only_the_latest_loan_of_an_object_counts_and_it_is_kept_once()
    {
        // Given back twice, the object must be in the pool once: the next loan gets it and the one
        // after gets another. Its old loan of 0 must not end the new one of 0.5 s, so the item is
        // still there after 0.4 s and gone after 0.6 s.
        object first = Recycler.Dispose(Recycler.New<List<int>>(0));
        Recycler.Dispose(first);
        Assert.Contains(game.Lines, line => line.EndsWith(" Double Dispose"));

        var again = Recycler.New<List<int>>(0.5f);
        again.Add(1);
        Assert.Same(first, again);
        Assert.NotSame(first, Recycler.New<List<int>>(0));

        game.Run(0.4f);
        Assert.Single(again);
        game.Run(0.2f);
        Assert.Empty(again);
    }

    [Fact]
    public void A_sorter_gives_a_view_that_the_next_insertion_drops()
    {
        PooledList<int> list = [3, 1, 2];
        // The comparer is given positions, not values: for 3 1 2 it orders them as 1, 2, 0. The
        // stored order stays as it was, which is why 9 lands in front of 3 1 2 below.
        list.simpleSorter = Comparer<int>.Create((x, y) => list[x] - list[y]);
        Assert.Equal([1, 2, 3], list);

        list.Insert(0, 9);
        Assert.Equal([9, 3, 1, 2], list);
    }
}
