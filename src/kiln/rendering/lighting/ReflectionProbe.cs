namespace Kiln;

/// <summary>Marks a place where reflections are taken. None are drawn, so it only counts the requests.</summary>
public sealed class ReflectionProbe : Scriptling
{
    public int RenderCount { get; private set; }

    public void RenderAgain() => RenderCount++;
}
