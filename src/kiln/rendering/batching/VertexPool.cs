using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>
/// The vertices of everything drawn lately, in one array that the graphics device mirrors. Room is never given back
/// piece by piece: with a new scene, or when too much of it lies idle, the pool starts again, and what is still in view
/// is baked anew.
/// </summary>
public sealed class VertexPool
{
    private const int InitialCapacity = 1 << 16;
    private const int IdleFactor = 4;

    // Uploading a few unchanged vertices is cheaper than a second upload.
    private const int MergeGap = 256;

    private readonly List<Range> changes = [];
    private SceneVertex[] vertices = new SceneVertex[InitialCapacity];
    private int used, peakInView;
    private Scene? scene;

    /// <summary>The whole array. When its length changes, all of it counts as changed.</summary>
    public ReadOnlySpan<SceneVertex> Vertices => vertices;

    /// <summary>The parts that were written for the latest view.</summary>
    public ReadOnlySpan<Range> Changes => CollectionsMarshal.AsSpan(changes);

    /// <summary>Replaced at each new start, which voids all room handed out before.</summary>
    internal object Generation { get; private set; } = new();

    /// <param name="lastInView">The number of vertices that the view before needed.</param>
    internal void BeginView(int lastInView)
    {
        changes.Clear();
        peakInView = Math.Max(peakInView, lastInView);
        if (scene != Scenes.Active || used > Math.Max(InitialCapacity, peakInView * IdleFactor))
            (used, Generation, scene) = (0, new object(), Scenes.Active);
    }

    internal int Reserve(int count)
    {
        used += count;
        if (used > vertices.Length)
            Array.Resize(ref vertices, (int)BitOperations.RoundUpToPowerOf2((uint)used));
        return used - count;
    }

    internal Span<SceneVertex> Edit(int start, int count)
    {
        if (changes is [.., var last] && start - last.End.Value is >= 0 and <= MergeGap)
            changes[^1] = last.Start..(start + count);
        else
            changes.Add(start..(start + count));
        return vertices.AsSpan(start, count);
    }
}
