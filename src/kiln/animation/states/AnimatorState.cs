namespace Kiln;

internal sealed class AnimatorState
{
    [Authored] public string Name { get; set; } = "";

    /// <summary>Without a clip, or with one of no length, the state counts as one second long.</summary>
    [Authored] public AnimationClip? Clip { get; set; }

    [Authored] public float Speed { get; set; } = 1f;

    /// <summary>The first that is ready is taken.</summary>
    [Authored] public List<AnimatorTransition> Transitions { get; set; } = [];

    [Authored] public List<StateCallback?> Callbacks { get; set; } = [];
}
