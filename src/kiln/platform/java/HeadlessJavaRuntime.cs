namespace Kiln;

/// <summary>A Java side that has every class and remembers what it was asked.</summary>
public sealed class HeadlessJavaRuntime : IJavaRuntime
{
    /// <summary>Oldest first.</summary>
    public List<JavaCall> Calls { get; } = [];

    /// <summary>What static fields hold. Any other field reads as null.</summary>
    public Dictionary<(string ClassName, string Field), object?> StaticFields { get; } = [];

    /// <summary>Whether a runnable is run inside the call that passes it. Turn off to run it by hand.</summary>
    public bool RunsCallbacks { get; set; } = true;

    public object? GetStatic(string className, string field) => StaticFields.GetValueOrDefault((className, field));

    public void CallStatic(string className, string method, IReadOnlyList<object?> arguments)
    {
        Calls.Add(new JavaCall(className, method, arguments));
        if (!RunsCallbacks)
            return;

        foreach (var runnable in arguments.OfType<JavaRunnable>())
            runnable.Run();
    }
}
