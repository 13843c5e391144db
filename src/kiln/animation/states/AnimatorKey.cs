namespace Kiln;

/// <summary>Stands for a parameter or a state: written as its name, or as the hash of its name.</summary>
public readonly struct AnimatorKey
{
    private readonly string? name;

    private AnimatorKey(int hash, string? name) => (Hash, this.name) = (hash, name);

    internal int Hash { get; }

    public static implicit operator AnimatorKey(int hash) => new(hash, null);

    public static implicit operator AnimatorKey(string? name) => new(Animator.Hash(name), name ?? "");

    public override string ToString() => name ?? $"#{Hash}";
}
