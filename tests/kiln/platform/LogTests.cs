/*
 * Tests the lines logged between two engines: they wait, from whatever thread they came, and reach
 * the next engine's log in order, ahead of its own lines. Disposing the engine opens the gap and
 * Restart closes it.
 */
namespace Kiln.Tests;

public class LogTests : EngineTest
{
    [Fact]
    public async Task WhatIsLoggedWhileNoEngineRunsIsWrittenOutAsTheNextStarts()
    {
        Engine.Dispose();
        Log.Info("before the window opens");
        await Task.Run(() => Log.Warning("from the preparation"));
        Log.Error("between runs");
        Assert.DoesNotContain(Logged, entry => entry.Message == "before the window opens");

        Restart();
        Log.Info("in the run");

        Assert.Equal(
            ["before the window opens", "from the preparation", "in the run"],
            Logged.Where(entry => !entry.IsError).Select(entry => entry.Message));
        ExpectError("between runs");
        Restart();
        // Waiting lines are handed over once, so "between runs" does not come back with a second
        // start.
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("run"));
    }

    [Fact]
    public void TheOldestOfTooManyWaitingLinesAreDroppedAndCounted()
    {
        Engine.Dispose();
        for (int i = 0; i < Log.MostWaitingLines + 3; i++)
            Log.Info($"line {i}");
        Restart();

        Assert.Equal(
            [
                "3 lines were logged while no engine ran, and dropped.",
                "line 3",
                $"line {Log.MostWaitingLines + 2}",
            ],
            new[] { Logged[0], Logged[1], Logged[^1] }.Select(entry => entry.Message));
        // Three of the MostWaitingLines + 3 lines are dropped, and the notice that counts them
        // adds one.
        Assert.Equal(Log.MostWaitingLines + 1, Logged.Count);
    }
}
