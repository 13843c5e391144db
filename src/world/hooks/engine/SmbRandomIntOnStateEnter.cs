namespace Quillfen.World;

/// <summary>Draws an integer parameter anew each time its state is entered, to pick among ways on.</summary>
public sealed class SmbRandomIntOnStateEnter : StateCallback
{
    [Header("Inclusive")]
    [Authored] private int min;

    [Header("Exclusive")]
    [Authored] private int max = 3;

    [Authored] private string intName = "IdleType";

    protected override void OnStateEnter(Animator animator, LayerState state, int layerIndex) =>
        animator.SetInteger(intName, Rng.Range(min, max));
}
