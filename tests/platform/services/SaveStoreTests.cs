/*
 * Checks that saves survive interrupted writes, damaged files and failing disks. The tests work on
 * one save, "pair", whose values a and b are mostly stored together by one commit, so that a
 * half-applied write would show as two different numbers. They act on the json, bak and tmp files
 * directly or swap the folder flush for one that throws, then read the values back. A relaunch
 * before the read makes the answer come from disk and not from memory.
 */
namespace Tests;

public class SaveStoreTests : GameTest
{
    static SaveFile Pair => SaveStore.Open("pair");
    static (int, int) Stored => (Pair.Load("a", 0), Pair.Load("b", 0));

    static string PathOf(string extension) => Path.Combine(Runtime.Host.DataFolder, "pair." + extension);

    /// <summary>
    /// Gives the commit's result, which is false when the write failed.
    /// </summary>
    static bool Store(int both) =>
        Pair.Commit(() =>
        {
            Pair.Save("a", both);
            Pair.Save("b", both);
        });

    /// <summary>Reads the disk as a new process would, without the cost of a relaunch.</summary>
    static (int, int) ReadCopy(string name, byte[]? current, byte[]? fallback, byte[]? temporary)
    {
        foreach (var (extension, bytes) in new[] { ("json", current), ("bak", fallback), ("tmp", temporary) })
        {
            if (bytes is not null)
                File.WriteAllBytes(Path.Combine(Runtime.Host.DataFolder, $"{name}.{extension}"), bytes);
        }
        // The name must be new for each call: a null leaves a file unwritten but deletes nothing,
        // so a leftover from an earlier call would be read too.
        SaveFile copy = SaveStore.Open(name);
        return (copy.Load("a", 0), copy.Load("b", 0));
    }

    [Fact]
    public void A_commit_cut_short_anywhere_reads_as_the_old_state_or_the_new()
    {
        Store(11);
        Store(22);
        // The second store has moved the first state to the fallback, so bak holds 11 and json
        // holds 22.
        byte[] old = File.ReadAllBytes(PathOf("bak"));
        byte[] next = File.ReadAllBytes(PathOf("json"));

        // Tries each possible cut, from an empty file to one that lacks its last byte, first in
        // the temporary file and then in the main one.
        for (int length = 0; length < next.Length; length++)
        {
            Assert.Equal((11, 11), ReadCopy($"writing{length}", old, null, next[..length]));
            Assert.Equal((11, 11), ReadCopy($"torn{length}", next[..length], old, null));
        }
        Assert.Equal((11, 11), ReadCopy("kept", old, old, next));
        // Even a complete temporary file is not read while the fallback is there: the new state
        // counts once it has become the main file.
        Assert.Equal((11, 11), ReadCopy("movedAside", null, old, next));
        Assert.Equal((22, 22), ReadCopy("swapped", next, old, null));
    }

    [Fact]
    public void A_broken_file_never_replaces_the_fallback_that_stood_in_for_it()
    {
        Store(1);
        Store(2);
        // The second round is the real check. Had the first Store(3) copied the broken json over
        // the fallback, breaking json again would leave no readable state; instead bak still holds
        // 1.
        for (int round = 0; round < 2; round++)
        {
            File.WriteAllText(PathOf("json"), "{");
            game.Relaunch();
            Assert.Equal((1, 1), Stored);
            Store(3);
        }

        // Deleting has to remove the fallback as well, or the relaunch would bring the save back.
        Pair.Delete();
        game.Relaunch();
        Assert.False(Pair.Exists);
    }

    [Fact]
    public void A_failed_write_is_reported_leaves_the_old_file_and_goes_out_with_the_next()
    {
        Store(1);
        byte[] before = File.ReadAllBytes(PathOf("json"));
        // A folder that sits where the temporary file belongs makes the write fail.
        Directory.CreateDirectory(PathOf("tmp"));
        var failed = new List<SaveFile>();
        SaveStore.WriteFailed += failed.Add;

        Assert.False(Store(2));
        Assert.Equal([Pair], failed);
        Assert.Equal(before, File.ReadAllBytes(PathOf("json")));
        game.TakeError("cannot write 'pair'");

        Directory.Delete(PathOf("tmp"));
        // Saving an unrelated key also writes the values that failed before, so after the relaunch
        // a and b are 2.
        Assert.True(Pair.Save("c", true));
        game.Relaunch();
        Assert.Equal((2, 2), Stored);
    }

    [Fact]
    public void A_save_whose_folder_is_not_flushed_is_reported_as_failed_and_goes_out_with_the_next()
    {
        Store(1);
        var failed = new List<SaveFile>();
        SaveStore.WriteFailed += failed.Add;
        // The write itself can succeed here; a flush that throws an IOException is enough for the
        // commit to count as failed.
        SaveStore.FlushFolder = folder =>
            throw new IOException($"Could not flush the folder {folder} (error 5)");

        Assert.False(Store(2));
        Assert.Equal([Pair], failed);
        game.TakeError("Could not flush the folder");

        SaveStore.FlushFolder = _ => { };
        Assert.True(Pair.Save("c", true));
        Assert.Single(failed);
    }

    /// <summary>
    /// Unlike an IOException, a missing library or entry point means that flushing can never work
    /// here, so the commits succeed, the flush is not tried again and one line is logged.
    /// </summary>
    [Theory]
    [InlineData("no library")]
    [InlineData("no call")]
    public void Where_the_system_cannot_flush_a_folder_saves_go_out_and_it_is_said_once(string lack)
    {
        int flushes = 0;
        SaveStore.FlushFolder = _ =>
        {
            flushes++;
            throw lack == "no library"
                ? new DllNotFoundException("Unable to load shared library 'libc'")
                : new EntryPointNotFoundException("Unable to find an entry point named 'fsync'");
        };

        Assert.True(Store(1));
        Assert.True(Store(2));
        Assert.Equal(1, flushes);
        Assert.Single(game.Lines, line => line.Contains("cannot be flushed"));
        game.Relaunch();
        Assert.Equal((2, 2), Stored);
    }

    [Fact]
    public void A_commit_that_throws_leaves_nothing_behind()
    {
        Store(1);

        // The exception passes through Commit to the caller, and the 2 already saved inside it is
        // taken back.
        Assert.Throws<InvalidOperationException>(() =>
            Pair.Commit(() =>
            {
                Pair.Save("a", 2);
                throw new InvalidOperationException();
            })
        );

        Assert.Equal((1, 1), Stored);
    }

    [Fact]
    public void Loads_are_fresh_copies_and_a_wrong_type_gives_the_fallback()
    {
        Pair.Save("list", new List<int> { 1 });
        // Adds to the loaded list without saving it; the next load must not show the 2.
        Pair.Load<List<int>>("list", []).Add(2);

        Assert.Equal([1], Pair.Load<List<int>>("list", []));
        Assert.Equal(7, Pair.Load("list", 7));
    }
}
