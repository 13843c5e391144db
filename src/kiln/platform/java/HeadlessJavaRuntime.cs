namespace Kiln;

/// <summary>
/// A Java side that has every class and remembers what it was asked. It runs the runnables that it is given as a phone
/// does, on a thread of their own, but always at the same moment: as the next frame begins, which waits for them.
/// </summary>
public sealed class HeadlessJavaRuntime : IJavaRuntime
{
    private readonly List<JavaRunnable> due = [];

    /// <summary>Oldest first.</summary>
    public List<JavaCall> Calls { get; } = [];

    /// <summary>What static fields hold. Any other field reads as null.</summary>
    public Dictionary<(string ClassName, string Field), object?> StaticFields { get; } = [];

    /// <summary>Whether the runnables that calls pass are run. Turn off to run them by hand, or never.</summary>
    public bool RunsCallbacks { get; set; } = true;

    public object? GetStatic(string className, string field) => StaticFields.GetValueOrDefault((className, field));

    public void CallStatic(string className, string method, IReadOnlyList<object?> arguments)
    {
        Calls.Add(new JavaCall(className, method, arguments));
        if (RunsCallbacks)
            due.AddRange(arguments.OfType<JavaRunnable>());
    }

    /// <summary>Runs the runnables passed since the last time, one after another in the order of their calls.</summary>
    internal void RunDueCallbacks()
    {
        for (int i = 0; i < due.Count; i++)
            due[i].RunOnAnotherThread().Wait();
        due.Clear();
    }
}
