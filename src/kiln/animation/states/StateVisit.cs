/*
 * Counts a state's time in lengths and tells callbacks whether they are entering or updating; each
 * entry needs a new visit, since hasEntered is never reset.
 */
namespace Kiln;

/// <summary>One stay of a layer in a state.</summary>
internal sealed class StateVisit(StateNode node, double normalizedTime)
{
    private bool hasEntered;

    public AnimatorState State => node.Data;

    public LayerState Info => new(State.Name, node.Path, (float)normalizedTime);

    /// <summary>Seconds into the clip.</summary>
    public float ClipTime =>
        node.Length * (float)(State.Clip is { Loop: true } ? normalizedTime % 1 : normalizedTime);

    /// <summary>
    /// Half a second at speed 2 in a state 4 seconds long adds 0.25.
    /// </summary>
    public void Advance(float seconds) => normalizedTime += seconds * State.Speed / node.Length;

    public void RunCallbacks(Animator animator, int layerIndex)
    {
        bool isEntering = !hasEntered;
        hasEntered = true;
        foreach (var callback in node.Callbacks)
            callback.Run(isEntering, animator, Info, layerIndex);
    }
}
