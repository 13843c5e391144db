namespace Kiln;

/// <summary>A handle to a class on the Java side, by its full name. Use it on the main thread.</summary>
public sealed class JavaClass(string name)
{
    private static IJavaRuntime Runtime => Engine.Host.Platform.Java;

    public object? GetStatic(string field) => Runtime.GetStatic(name, field);

    /// <summary>Calls a static method that returns nothing. Pass a callback as a <see cref="JavaRunnable"/>.</summary>
    public void CallStatic(string method, params object?[] arguments) => Runtime.CallStatic(name, method, arguments);
}
