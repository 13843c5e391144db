namespace Kiln;

/// <summary>One stay of a layer in a state.</summary>
internal sealed class StateVisit(StateNode node, double normalizedTime)
{
    private bool hasEntered;

    public AnimatorState State => node.Data;

    public AnimatorStateInfo Info => new(State.Name, node.Path, (float)normalizedTime);

    /// <summary>Seconds into the clip.</summary>
    public float ClipTime =>
        node.Length * (float)(State.Clip is { Loop: true } ? normalizedTime % 1 : normalizedTime);

    public void Advance(float seconds) => normalizedTime += seconds * State.Speed / node.Length;

    public void RunBehaviours(Animator animator, int layerIndex)
    {
        bool isEntering = !hasEntered;
        hasEntered = true;
        foreach (var behaviour in node.Behaviours)
            behaviour.Run(isEntering, animator, Info, layerIndex);
    }
}
