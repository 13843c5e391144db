namespace Quillfen.Flow;

/// <summary>Invokes two event lists, some frames apart or in the same step.</summary>
public sealed class InstantCommand : CoroutineCommandBehavior
{
    [Authored] private KilnEvent started = new();
    [Authored] private int delayFrames;
    [Authored] private KilnEvent ended = new();

    [Tooltip("Destroy self (behaviour) on ended. Useful when using InstantCommand as an initialization method.")]
    [Authored] private bool destroyOnEnded;

    protected override IEnumerator<Wait> CoroutineCommand()
    {
        started.Invoke();
        for (int frame = 0; frame < delayFrames; frame++)
            yield return Wait.Frame;

        ended.Invoke();
        if (destroyOnEnded)
            Destroy();
    }
}
