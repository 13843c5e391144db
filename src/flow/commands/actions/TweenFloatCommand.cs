namespace Quillfen.Flow;

/// <summary>
/// Tweens a number and reports every value but the first. A tween that goes nowhere ends at once, delays and all.
/// Where an operation takes a number component, a missing one counts as 0.
/// </summary>
public sealed class TweenFloatCommand : CoroutineCommandBehavior
{
    [Header("数值不变 (from == to) 将立即跳过此Command")]
    [Authored] private Tweener tweener = new(0f, 1f, 3f, Varnel.EaseType.linear);

    [Authored] private bool setTimeByNumberAbsOffset;

    /// <summary>The duration in seconds, by the distance between the two ends.</summary>
    [VisibleByBoolProperty(nameof(setTimeByNumberAbsOffset))]
    [Authored] private Curve timeByNumberAbsOffset = Curve.Eased((0f, 0f), (10f, 5f));

    [Header("只在 from != to 时生效")]
    [Authored, Min(0f)] private float delayStart;

    [Authored, Min(0f)] private float delayEnd;
    [Authored] private bool ignoreTimeScale;
    [Authored] private KilnEventFloat valueUpdate = new();

    public float TweenFrom { get => tweener.From; set => tweener.From = value; }

    public float TweenTo { get => tweener.To; set => tweener.To = value; }

    /// <summary>Seconds. A write stores at least 0.</summary>
    public float TweenTime { get => tweener.Time; set => tweener.Time = MathF.Max(value, 0f); }

    public void SetTweenFrom(float value) => TweenFrom = value;

    public void SetTweenFrom(NumberBehaviour? number) => TweenFrom = NumberBehaviour.Get(number);

    public void SetTweenTo(float value) => TweenTo = value;

    public void SetTweenTo(NumberBehaviour? number) => TweenTo = NumberBehaviour.Get(number);

    public void SetTweenToByOffset(float value) => TweenTo = TweenFrom + value;

    public void SetTweenToByOffset(NumberBehaviour? number) => SetTweenToByOffset(NumberBehaviour.Get(number));

    public void SetTweenTime(float value) => TweenTime = value;

    public void SetTweenTime(NumberBehaviour? number) => TweenTime = NumberBehaviour.Get(number);

    protected override IEnumerator<Wait> CoroutineCommand()
    {
        if (TweenTo == TweenFrom)
            yield break;

        if (setTimeByNumberAbsOffset)
            TweenTime = timeByNumberAbsOffset.Evaluate(MathF.Abs(TweenTo - TweenFrom));
        tweener.TimeElapsed = 0f;
        if (delayStart > 0f)
            yield return Wait.Seconds(delayStart, ignoreTimeScale);

        while (!tweener.IsCompleted)
        {
            yield return Wait.Frame;
            tweener.TimeElapsed += Clock.Delta(ignoreTimeScale);
            valueUpdate.Invoke(tweener.Value);
        }

        if (delayEnd > 0f)
            yield return Wait.Seconds(delayEnd, ignoreTimeScale);
    }
}
