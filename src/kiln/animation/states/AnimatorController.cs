namespace Kiln;

/// <summary>The parameters, states and transitions that an <see cref="Animator"/> runs.</summary>
public sealed class AnimatorController : Assetform
{
    [Authored] internal List<AnimatorParameter> Parameters { get; set; } = [];

    /// <summary>Each runs its own states. Where two animate the same property, the later one wins.</summary>
    [Authored] internal List<AnimatorLayer> Layers { get; set; } = [];
}
