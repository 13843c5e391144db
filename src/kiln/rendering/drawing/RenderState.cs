namespace Kiln;

/// <summary>What drawing keeps about one renderer.</summary>
internal sealed class RenderState
{
    /// <summary>The position in the world's list of renderers; -1 while the renderer is not active.</summary>
    public int Index { get; set; } = -1;

    /// <summary>Counts activations. It settles the order of what is otherwise equal.</summary>
    public int Sequence { get; set; }

    public bool WasSeen { get; set; }

    public bool IsHiddenByLod { get; set; }

    /// <summary>One for each material slot that has been drawn.</summary>
    public List<BakedSurface> Surfaces => field ??= [];
}
