namespace Kiln;

/// <summary>The Java side of an Android application, or whatever a host puts in its place.</summary>
public interface IJavaRuntime
{
    object? GetStatic(string className, string field);

    /// <summary>Calls a static method that returns nothing. Arguments may hold secrets: do not log them.</summary>
    void CallStatic(string className, string method, IReadOnlyList<object?> arguments);
}
