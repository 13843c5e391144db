namespace Quillfen.Foundation;

/// <summary>Plays one tween in scaled time and passes it on to scene events.</summary>
public sealed class TweenerBehavior : Scriptling
{
    [Authored] private bool playOnAwake;
    [Authored] private Tweener tweener = new();
    [Authored] private ValueChangedEvent valueChanged = new();
    [Authored] private KilnEvent started = new();
    [Authored] private KilnEvent completed = new();

    public float Value => tweener.Value;

    /// <summary>Plays from the start, also when already playing.</summary>
    public void Play()
    {
        Stop();
        StartRoutine(Tween(), nameof(Tween));
    }

    /// <summary>Leaves the value where it is.</summary>
    public void Stop() => StopRoutine(nameof(Tween));

    protected override void OnCreate()
    {
        tweener.ValueChanged += (_, value) => valueChanged.Invoke(value);
        tweener.Completed += _ => completed.Invoke();
    }

    protected override void OnFirstFrame()
    {
        if (playOnAwake)
            Play();
    }

    private IEnumerator<Wait> Tween()
    {
        tweener.TimeElapsed = 0f;
        started.Invoke();
        while (!tweener.IsCompleted)
        {
            yield return Wait.Frame;
            tweener.TimeElapsed += Clock.DeltaTime;
        }
    }

    public sealed class ValueChangedEvent : KilnEvent<float>;
}
