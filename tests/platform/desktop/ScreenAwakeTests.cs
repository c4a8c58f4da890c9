/*
 * Checks when the screen lock is taken, renewed and given back as the game's sleep timeout
 * changes. Each test feeds timeouts and times in milliseconds to a ScreenAwake, whose calls a
 * Recorder writes down in order. The resulting string is compared whole, so a superfluous call
 * fails as surely as a missing one.
 */
using Desktop;

namespace Tests;

public class ScreenAwakeTests
{
    const int Never = Display.NeverSleep;
    const long Refresh = ScreenAwake.RefreshMilliseconds;

    /// <summary>
    /// The interval counts from the last hold or refresh, not from time zero: a hold at Refresh is
    /// not yet due at Refresh * 2 - 1. Both 0 and 30 count as not asking to stay awake.
    /// </summary>
    [Theory]
    [InlineData(
        "asked from the start",
        new[] { Never, Never, Never },
        new long[] { 0, 100, Refresh - 1 },
        "hold"
    )]
    [InlineData("never asked", new[] { 0, 30, 0 }, new long[] { 0, 100, Refresh * 3 }, "")]
    [InlineData(
        "held a long while",
        new[] { Never, Never, Never, Never },
        new long[] { 0, Refresh, Refresh * 2 - 1, Refresh * 2 },
        "hold refresh refresh"
    )]
    [InlineData(
        "asked, then not, then again",
        new[] { Never, 0, 0, Never, 30 },
        new long[] { 0, 100, Refresh * 2, Refresh * 2 + 100, Refresh * 2 + 200 },
        "hold release hold release"
    )]
    [InlineData(
        "asked only later",
        new[] { 0, Never, Never },
        new long[] { 0, Refresh, Refresh * 2 - 1 },
        "hold"
    )]
    public void The_screen_is_held_while_the_game_asks_it_never_to_sleep(
        string story,
        int[] timeouts,
        long[] times,
        string calls
    )
    {
        var block = new Recorder();
        var awake = new ScreenAwake(block);
        for (int frame = 0; frame < timeouts.Length; frame++)
            awake.Follow(timeouts[frame], times[frame]);

        // The message names the story, so a failing row can be told from the others.
        Assert.True(calls == block.Calls, $"{story}: '{block.Calls}'");
    }

    [Fact]
    public void Ending_the_game_lets_go_once_and_only_of_a_screen_that_is_held()
    {
        var held = new Recorder();
        var awake = new ScreenAwake(held);
        awake.Follow(Never, 0);
        awake.Dispose();
        awake.Dispose();
        Assert.Equal("hold release", held.Calls);

        // The timeout of 0 has already released the screen, so disposing must not release it
        // again.
        var released = new Recorder();
        awake = new ScreenAwake(released);
        awake.Follow(Never, 0);
        awake.Follow(0, 100);
        awake.Dispose();
        Assert.Equal("hold release", released.Calls);
    }

    sealed class Recorder : IScreenSleepBlock
    {
        readonly List<string> calls = [];

        public string Calls => string.Join(' ', calls);

        public void Hold() => calls.Add("hold");

        public void Refresh() => calls.Add("refresh");

        public void Release() => calls.Add("release");
    }
}
