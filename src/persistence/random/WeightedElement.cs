namespace Quillfen.Persistence;

/// <summary>An entry of a designer's list for a <see cref="WeightedRandomizer{T}"/>.</summary>
public class WeightedElement<T>
{
    [Authored] public T? Element { get; set; }

    [Min(0f)]
    [Authored] public float Weight { get; set; } = 1f;

    [Authored] private string identifier = "";

    /// <summary>How the memory knows the element. Left empty, it is the element's text.</summary>
    public string Identifier
    {
        get => string.IsNullOrEmpty(identifier) ? WeightedRandomizerMemory.AutoMemoryIdentifier(Element) : identifier;
        set => identifier = value;
    }

    public override string ToString() =>
        $"[{Element}] {Weight}" + (string.IsNullOrEmpty(identifier) ? "" : $", identifier = {identifier}");
}
