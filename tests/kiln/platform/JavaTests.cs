/*
 * Tests when and where a JavaRunnable handed to a Java call runs: not during the call but as the
 * next Step begins, on a thread other than the engine's and in the order given. The runnables
 * write to one shared queue, which is concurrent because another thread fills it while the test
 * reads it.
 */
using System.Collections.Concurrent;

namespace Kiln.Tests;

public class JavaTests : EngineTest
{
    private readonly JavaClass bridge = new("com.example.Bridge");
    private readonly ConcurrentQueue<string> heard = [];

    [Fact]
    public void RunnablesRunOnAnotherThreadInTurnAsTheNextFrameBegins()
    {
        int mainThread = Environment.CurrentManagedThreadId;
        int frame = Clock.FrameCount;
        bridge.CallStatic("Show", Note("first"), "not a runnable", Note("second"));
        bridge.CallStatic("Show", new JavaRunnable(() =>
            heard.Enqueue($"{Environment.CurrentManagedThreadId != mainThread} {Clock.FrameCount == frame}")));
        Assert.Empty(heard);

        Step();
        // "True True" means another thread, and a frame count that had not yet moved on.
        Assert.Equal(["first", "second", "True True"], heard);

        Step();
        Assert.Equal(3, heard.Count);
        Assert.Equal(2, Host.Platform.Java.Calls.Count);
    }

    [Fact]
    public void WhatARunnableThrowsIsLoggedAndWhatIsNotRunWaitsForever()
    {
        bridge.CallStatic("Fail", new JavaRunnable(() => throw new InvalidOperationException("no network")));
        Host.Platform.Java.RunsCallbacks = false;
        bridge.CallStatic("Ignore", Note("never"));

        Step(3);

        ExpectError("InvalidOperationException: no network");
        Assert.Empty(heard);
    }

    private JavaRunnable Note(string line) => new(() => heard.Enqueue(line));
}
