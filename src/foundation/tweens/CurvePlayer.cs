namespace Quillfen.Foundation;

/// <summary>Plays a curve once, over its times 0 to 1, for other components to read.</summary>
public sealed class CurvePlayer : Scriptling
{
    [Authored] private Curve curve = Curve.Eased((0f, 0f), (1f, 1f));
    [Authored] private bool playOnAwake = true;

    /// <summary>Seconds that one play takes. At 0 nothing is played.</summary>
    [Authored] private float time = 1f;

    [Authored] private bool ignoreTimeScale;

    /// <summary>The curve's value in the last frame played; 0 before the first.</summary>
    public float Value { get; private set; }

    public void Play()
    {
        StopRoutine(nameof(DoPlay));
        StartRoutine(DoPlay(), nameof(DoPlay));
    }

    protected override void OnActivate()
    {
        if (playOnAwake)
            Play();
    }

    private IEnumerator<Wait> DoPlay()
    {
        float elapsed = 0f;
        while (elapsed < time)
        {
            yield return Wait.Frame;
            elapsed += Clock.Delta(ignoreTimeScale);
            Value = curve.Evaluate(Maths.Clamp01(elapsed / time));
        }
    }
}
