/*
 * Holds copies of the controller's parameters in a table keyed by name hash, which scripts write
 * through the animator and transitions read.
 */
namespace Kiln;

/// <summary>One animator's own values of its controller's parameters.</summary>
internal sealed class AnimatorParameters
{
    private readonly Dictionary<int, AnimatorParameter> byHash = [];

    public AnimatorParameters(IEnumerable<AnimatorParameter> defaults)
    {
        // Without the copy, one animator's writes would reach the shared controller. Of two equal
        // names, the later wins.
        foreach (var parameter in defaults)
            byHash[Animator.Hash(parameter.Name)] = parameter.Copy();
    }

    public AnimatorParameter? Find(int hash) => byHash.GetValueOrDefault(hash);

    public AnimatorParameter? Find(string name) => Find(Animator.Hash(name));

    public void UseUpTriggers(AnimatorTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            // Other types keep their values.
            if (Find(condition.Parameter) is { Type: AnimatorParameterType.Trigger } trigger)
                trigger.Value = 0;
        }
    }
}
