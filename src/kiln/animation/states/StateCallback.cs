namespace Kiln;

/// <summary>A script on an animator's state. Each animator calls a copy of its own, which may keep state.</summary>
public abstract class StateCallback : Assetform
{
    internal void Run(bool isEntering, Animator animator, LayerState state, int layerIndex)
    {
        if (isEntering)
            OnStateEnter(animator, state, layerIndex);
        else
            OnStateUpdate(animator, state, layerIndex);
    }

    /// <summary>Runs in the first frame of each visit, which is when the transition into the state starts.</summary>
    protected virtual void OnStateEnter(Animator animator, LayerState state, int layerIndex)
    {
    }

    /// <summary>Runs in each later frame of the visit, until the transition out of the state is over.</summary>
    protected virtual void OnStateUpdate(Animator animator, LayerState state, int layerIndex)
    {
    }
}
