namespace Quillfen.App;

/// <summary>Shows its number as a text on its own object.</summary>
public abstract class NumberTextDisplayer : NumberDisplayer
{
    /// <summary>The object's displayer. One that has none gets a generic one.</summary>
    public TextDisplayer TextDisplayer => field = field.OrNull() ?? TextDisplayer.GetOrAdd(GameObject);

    [Obsolete("Deprecated, please use Value instead.")]
    public float NumberValue { get => Value; set => Value = value; }

    /// <summary>Counts evenly to a value over scaled seconds, in place of any count under way.</summary>
    /// <param name="time">At 0 or less the value stays as it is.</param>
    public void TweenValueTo(float targetValue, float time)
    {
        StopAllRoutines();
        StartRoutine(Tween(targetValue, time));
    }

    protected override void Display(float value) => TextDisplayer.Text = FormatNumberValueToString(value);

    protected abstract string FormatNumberValueToString(float numberValue);

    private IEnumerator<Wait> Tween(float targetValue, float time)
    {
        float start = Value;
        for (float elapsed = 0f; elapsed < time;)
        {
            yield return Wait.Frame;
            elapsed += Clock.DeltaTime;
            Value = Maths.Lerp(start, targetValue, elapsed / time);
        }
    }
}
