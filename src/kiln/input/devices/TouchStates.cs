/*
 * Holds the touches that are down or went up this frame, looked up by finger id. BeginFrame has to
 * run before the frame's Apply calls, as it drops the fingers that are no longer down and zeroes
 * the movement that Apply then adds up. CancelAll only sets the phase and leaves the entries in
 * the list.
 */
namespace Kiln;

/// <summary>The fingers of this frame, in the order in which they came down.</summary>
internal sealed class TouchStates
{
    private float deltaTime;

    public List<Touch> All { get; } = [];

    public void BeginFrame(float frameTime)
    {
        deltaTime = frameTime;
        All.RemoveAll(static touch => !touch.IsDown);
        for (int i = 0; i < All.Count; i++)
            All[i] = All[i] with { Phase = TouchPhase.Stationary, DeltaPosition = default, DeltaTime = deltaTime };
    }

    /// <summary>Whether the finger came down or went up in this frame.</summary>
    public bool HasChanged(int fingerId) =>
        IndexOf(fingerId) is >= 0 and var i && All[i].Phase is not (TouchPhase.Moved or TouchPhase.Stationary);

    public void Apply(int fingerId, TouchPhase phase, Vector2 position)
    {
        int index = IndexOf(fingerId);
        if (index < 0)
        {
            // An unlisted finger enters only by Began; its other events are dropped.
            if (phase == TouchPhase.Began)
                All.Add(new(fingerId, phase, position, default, deltaTime));
            return;
        }

        Touch touch = All[index];
        if (phase is TouchPhase.Ended or TouchPhase.Cancelled)
        {
            All[index] = touch with { Phase = phase };
        }
        else if (position != touch.Position)
        {
            // Moves within one frame add up: x going from 10 to 14 and then to 17 gives 4, then 4
            // + 17 - 14 = 7.
            Vector2 delta = touch.DeltaPosition + position - touch.Position;
            All[index] = touch with { Phase = TouchPhase.Moved, Position = position, DeltaPosition = delta };
        }
    }

    public void CancelAll()
    {
        for (int i = 0; i < All.Count; i++)
            All[i] = All[i] with { Phase = TouchPhase.Cancelled };
    }

    private int IndexOf(int fingerId)
    {
        for (int i = 0; i < All.Count; i++)
        {
            if (All[i].FingerId == fingerId)
                return i;
        }

        return -1;
    }
}
