namespace Quillfen.Flow;

/// <summary>Runs the game at another speed for a while. However the pass ends, the earlier speed comes back.</summary>
public sealed class ScaleTimeCommand : CoroutineCommandBehavior
{
    [Header("执行期间每一帧都会set timeScale")]
    [Authored] public float TimeScale { get; set; }

    /// <summary>Real seconds.</summary>
    [Authored] private float duration = 1f;

    /// <summary>Scales the physics step too, which keeps slow motion smooth.</summary>
    [Authored] private bool scaleFixedDeltaTime;

    [VisibleByBoolProperty(nameof(scaleFixedDeltaTime))]
    [Authored] private float minFixedDeltaTime = 0.001f;

    protected override IEnumerator<Wait> CoroutineCommand()
    {
        (float timeScaleBefore, float fixedDeltaTimeBefore) = (Clock.TimeScale, Clock.PhysicsStep);
        float start = Clock.RealTime;
        try
        {
            do
            {
                Apply(TimeScale, MathF.Max(minFixedDeltaTime, fixedDeltaTimeBefore * TimeScale));
                if (duration > 0f)
                    yield return Wait.Frame;
            }
            while (duration > Clock.RealTime - start);
        }
        finally
        {
            Apply(timeScaleBefore, fixedDeltaTimeBefore);
        }
    }

    private void Apply(float timeScale, float physicsStep)
    {
        Clock.TimeScale = timeScale;
        if (scaleFixedDeltaTime)
            Clock.PhysicsStep = physicsStep;
    }
}
