namespace Quillfen.World;

/// <summary>Sets a trigger once in each visit to its state, after a random stretch of scaled time.</summary>
public sealed class SmbDelaySetTrigger : StateCallback
{
    [Authored] private RandomRangeFloat delayTimeRange = new(3f, 5f);
    [Authored] private string triggerName = "";

    private float delayTime = 3f;
    private float enterTime;
    private bool triggered;

    protected override void OnStateEnter(Animator animator, LayerState state, int layerIndex)
    {
        delayTime = delayTimeRange.RandomValue;
        enterTime = Clock.Time;
        triggered = false;
    }

    protected override void OnStateUpdate(Animator animator, LayerState state, int layerIndex)
    {
        if (triggered || Clock.Time - enterTime < delayTime)
            return;

        animator.SetTrigger(triggerName);
        triggered = true;
    }
}
