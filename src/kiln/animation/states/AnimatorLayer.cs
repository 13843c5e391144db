namespace Kiln;

internal sealed class AnimatorLayer
{
    [Authored] public string Name { get; set; } = "Base";

    /// <summary>The first is where the layer starts.</summary>
    [Authored] public List<AnimatorState> States { get; set; } = [];
}
