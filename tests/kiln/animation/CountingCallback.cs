namespace Kiln.Tests;

/// <summary>Writes a hundred for each entry and one for each update into the parameter "Count".</summary>
public sealed class CountingCallback : StateCallback
{
    private int count;

    protected override void OnStateEnter(Animator animator, LayerState state, int layerIndex) =>
        animator.SetInteger("Count", count += 100);

    protected override void OnStateUpdate(Animator animator, LayerState state, int layerIndex) =>
        animator.SetInteger("Count", ++count);
}
