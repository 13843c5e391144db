namespace Kiln;

/// <summary>A set of layers. Data gives its bits, a layer's name, a list of names, "Everything" or "Nothing".</summary>
public readonly record struct LayerMask([field: Authored] int Bits)
{
    public static LayerMask Everything => new(~0);

    public static LayerMask Nothing => default;

    public static implicit operator LayerMask(int bits) => new(bits);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask Only(int layer) => new(1 << layer);

    /// <exception cref="FormatException">A name is not a layer's.</exception>
    [Shorthand]
    public static LayerMask Named(params string[] names) =>
        names.Aggregate(Nothing, (mask, name) => mask | FromName(name));

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    [Shorthand]
    private static LayerMask FromBits(int bits) => new(bits);

    [Shorthand]
    private static LayerMask FromName(string name) => name switch
    {
        nameof(Everything) => Everything,
        nameof(Nothing) => Nothing,
        _ when Layers.IndexOf(name) is >= 0 and int layer => Only(layer),
        _ => throw new FormatException($"there is no layer '{name}'"),
    };
}
