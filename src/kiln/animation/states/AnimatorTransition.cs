namespace Kiln;

internal sealed class AnimatorTransition
{
    /// <summary>The name of a state on the same layer.</summary>
    [Authored] public string To { get; set; } = "";

    /// <summary>What scripts know the transition by.</summary>
    [Authored] public string Name { get; set; } = "";

    /// <summary>Seconds over which the two states are blended.</summary>
    [Authored] public float Duration { get; set; }

    /// <summary>
    /// The normalized time that the state must have reached. At 0 there is no such wait, except that a transition
    /// without conditions waits for the state's end.
    /// </summary>
    [Authored] public float MinNormalizedTime { get; set; }

    /// <summary>All must hold.</summary>
    [Authored] public List<AnimatorCondition> Conditions { get; set; } = [];

    public bool IsReady(float normalizedTime, AnimatorParameters parameters)
    {
        if (normalizedTime < (MinNormalizedTime <= 0f && Conditions.Count == 0 ? 1f : MinNormalizedTime))
            return false;

        foreach (var condition in Conditions)
        {
            if (parameters.Find(condition.Parameter) is not { Value: var value } || !condition.HoldsFor((float)value))
                return false;
        }

        return true;
    }
}
