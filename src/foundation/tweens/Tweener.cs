namespace Quillfen.Foundation;

/// <summary>An eased run between two numbers. It has no clock: its owner writes <see cref="TimeElapsed"/>.</summary>
public sealed class Tweener
{
    public Tweener()
    {
    }

    public Tweener(float from, float to, float time, Varnel.EaseType easeType) =>
        (From, To, Time, EaseType) = (from, to, time, easeType);

    public delegate void ValueChangedEventHandler(Tweener source, float newValue);

    public delegate void BasicEventHandler(Tweener source);

    /// <summary>Raised when a write of the time changes <see cref="Value"/>.</summary>
    public event ValueChangedEventHandler? ValueChanged;

    /// <summary>Raised, after <see cref="ValueChanged"/>, each time that a write of the time crosses the end.</summary>
    public event BasicEventHandler? Completed;

    [Authored] public float From { get; set; }

    [Authored] public float To { get; set; } = 1f;

    /// <summary>The duration, in whatever unit the owner feeds.</summary>
    [Authored] public float Time { get; set; } = 1f;

    [Authored] public Varnel.EaseType EaseType { get; set; } = Varnel.EaseType.linear;

    /// <summary>In 0..1. A tween without a duration is at its end as soon as any time has passed.</summary>
    public float Progress => Time > 0f ? Maths.Clamp01(TimeElapsed / Time) : TimeElapsed > 0f ? 1f : 0f;

    public float Value => Varnel.GetEasingFunctionByType(EaseType)(From, To, Progress);

    public bool IsCompleted => Progress >= 1f;

    /// <summary>The time fed so far. It may lie before the start or beyond the end.</summary>
    public float TimeElapsed
    {
        get;
        set
        {
            var (wasCompleted, oldValue) = (IsCompleted, Value);
            field = value;

            float newValue = Value;
            if (newValue != oldValue)
                ValueChanged?.Invoke(this, newValue);
            if (!wasCompleted && IsCompleted)
                Completed?.Invoke(this);
        }
    }
}
