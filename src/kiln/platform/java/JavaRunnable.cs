namespace Kiln;

/// <summary>A callback for the Java side, which may run it any number of times and on any thread.</summary>
public sealed class JavaRunnable(Action work)
{
    public void Run() => work();
}
