namespace Kiln;

/// <summary>A named button, held while any of its keys is.</summary>
public sealed class ButtonBinding
{
    [Authored] public string Name { get; init; } = "";

    [Authored] public List<KeyCode> Keys { get; init; } = [];
}
