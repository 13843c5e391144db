namespace Kiln;

/// <summary>Colliders on any of the first layers pass through those on any of the second.</summary>
public struct IgnoredLayers
{
    public LayerMask First;
    public LayerMask Second;

    internal readonly bool Covers(int a, int b) =>
        (First.Contains(a) && Second.Contains(b)) || (First.Contains(b) && Second.Contains(a));
}
