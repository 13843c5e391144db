namespace Kiln;

/// <summary>Where a layer stands. The default value stands for no state.</summary>
/// <param name="Path">The layer's name, a dot and the state's name.</param>
/// <param name="NormalizedTime">Lengths played since the state began. It counts on past 1, loop or not.</param>
public readonly record struct LayerState(string? Name, string? Path, float NormalizedTime)
{
    public int PathHash => Animator.Hash(Path);

    /// <summary>Whether this is the state of that name or that path.</summary>
    public bool IsCalled(string? name) => name is not null && (name == Name || name == Path);
}
