/*
 * Walks a layer through its states: current is the visit being played, and crossing, while set,
 * holds the visit that fades in over it. Each frame the animator calls Advance, then RunCallbacks,
 * then BlendInto, so callbacks and pose see the times just reached. Play and Restart put a new
 * visit in place and drop the crossing, even from within a callback.
 */
namespace Kiln;

/// <summary>Runs one layer's states for one animator. A transition, once begun, runs to its end.</summary>
internal sealed class LayerPlayer
{
    private readonly StateNode[] nodes;
    private StateVisit? current;
    private Crossing? crossing;

    public LayerPlayer(AnimatorLayer layer, Animator owner)
    {
        nodes = [.. layer.States.Select(state => new StateNode(state, layer.Name))];
        foreach (var transition in layer.States.SelectMany(state => state.Transitions))
        {
            if (Find(transition.To) is null)
                Log.Warning($"A transition of the layer '{layer.Name}' leads to no state: '{transition.To}'.", owner);
        }

        Restart();
    }

    /// <summary>During a transition, the state that is being left.</summary>
    public LayerState State => current?.Info ?? default;

    public bool IsInTransition => crossing is not null;

    public LayerTransition Transition => crossing is null ? default : new(crossing.Data.Name, crossing.Share);

    public void Restart()
    {
        current = nodes.Length > 0 ? new StateVisit(nodes[0], 0f) : null;
        crossing = null;
    }

    /// <returns>False when the layer has no such state.</returns>
    public bool Play(AnimatorKey state, float normalizedTime)
    {
        if (Find(state) is not { } node)
            return false;

        current = new StateVisit(node, normalizedTime);
        crossing = null;
        return true;
    }

    public void Advance(float seconds, AnimatorParameters parameters)
    {
        if (current is null)
            return;

        current.Advance(seconds);
        if (crossing is null)
        {
            // Checked after the advance, so readiness sees this frame's time. The new visit stays
            // at 0 until the next frame.
            crossing = StartTransition(current, parameters);
        }
        else
        {
            crossing.Next.Advance(seconds);
            crossing.Elapsed += seconds;
        }

        // With a duration of 0.25 and steps of 0.1, the share runs 0, 0.4, 0.8, then 1.2, which
        // ends the crossing. A duration of 0 ends it in the frame it starts.
        if (crossing is { Share: >= 1f })
            (current, crossing) = (crossing.Next, null);
    }

    public void RunCallbacks(Animator animator, int layerIndex)
    {
        current?.RunCallbacks(animator, layerIndex);
        // Read after the first call, because a callback there may call Play and clear the
        // crossing.
        crossing?.Next.RunCallbacks(animator, layerIndex);
    }

    public void BlendInto(Pose pose)
    {
        if (current is null)
            return;

        var next = crossing?.Next;
        pose.Blend(current.State.Clip, current.ClipTime, next?.State.Clip, next?.ClipTime ?? 0f, crossing?.Share ?? 0f);
    }

    private Crossing? StartTransition(StateVisit from, AnimatorParameters parameters)
    {
        foreach (var transition in from.State.Transitions)
        {
            if (transition.IsReady(from.Info.NormalizedTime, parameters) && Find(transition.To) is { } target)
            {
                // Spent only once the target is found, so a transition that leads nowhere uses up
                // no trigger.
                parameters.UseUpTriggers(transition);
                return new Crossing(transition, new StateVisit(target, 0f));
            }
        }

        return null;
    }

    private StateNode? Find(AnimatorKey state)
    {
        // Of several states that match, the first in the layer's order is taken.
        foreach (var node in nodes)
        {
            if (node.IsCalled(state))
                return node;
        }

        return null;
    }

    private sealed record Crossing(AnimatorTransition Data, StateVisit Next)
    {
        public float Elapsed { get; set; }

        public float Share => Data.Duration > 0f ? Elapsed / Data.Duration : 1f;
    }
}
