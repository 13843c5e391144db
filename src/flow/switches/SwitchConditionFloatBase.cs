/*
 * Turns a number supplied by a subclass into a yes-or-no answer by comparing it with an authored
 * threshold. The answer is worked out from Value at each read and nothing is cached, so a subclass
 * whose number changes has to call OnConditionChanged for listeners to ask again. This class
 * itself announces only changes of the threshold.
 */
namespace Quillfen.Flow;

/// <summary>Met while a number compares with a threshold.</summary>
public abstract class SwitchConditionFloatBase : SwitchCondition
{
    [Authored] private CompareMethod compareMethod;

    /// <summary>
    /// Hidden for the two methods that compare with 0, where the threshold has no effect.
    /// </summary>
    [InvisibleByEnumProperty(nameof(compareMethod), (int)CompareMethod.IsTrue, (int)CompareMethod.IsFalse)]
    [Authored, FormerName("targetValue")] private float compareValue = 1f;

    /// <summary>Exact comparisons, with no tolerance. NaN meets only <see cref="NotEqual"/>.</summary>
    public enum CompareMethod
    {
        GreaterOrEqual = 0,
        Equal = 1,
        LessOrEqual = 2,
        NotEqual = 3,
        Greater = 4,
        Less = 5,

        /// <summary>Above 0, whatever the threshold.</summary>
        IsTrue = 6,

        /// <summary>0 or below, whatever the threshold.</summary>
        IsFalse = 7,
    }

    public override bool HasMetCondition => CompareByMethod(Value, compareValue, compareMethod);

    public override string ConditionDescription => compareMethod switch
    {
        CompareMethod.GreaterOrEqual => $"{ValueName} ≥ {compareValue}",
        CompareMethod.Equal => $"{ValueName} = {compareValue}",
        CompareMethod.LessOrEqual => $"{ValueName} ≤ {compareValue}",
        CompareMethod.NotEqual => $"{ValueName} ≠ {compareValue}",
        CompareMethod.Greater => $"{ValueName} ＞ {compareValue}",
        CompareMethod.Less => $"{ValueName} ＜ {compareValue}",
        CompareMethod.IsTrue => $"{ValueName} = true",
        CompareMethod.IsFalse => $"{ValueName} = false",
        _ => $"{ValueName} {compareValue}",
    };

    /// <summary>The threshold. A change is announced only while the component is enabled.</summary>
    public float CompareValue
    {
        get => compareValue;
        set
        {
            // NaN never equals itself, so writing NaN over NaN passes this check and counts as a
            // change.
            if (compareValue == value)
                return;

            // Stored before the announcement, because a listener such as Switch reads
            // HasMetCondition during the call and would otherwise compare with the old threshold.
            compareValue = value;
            if (Enabled)
                OnConditionChanged();
        }
    }

    protected abstract float Value { get; }

    /// <summary>What the description calls the value.</summary>
    protected abstract string ValueName { get; }

    /// <summary>
    /// For a value of 0.5 and a target of 1, Less and IsTrue are met and GreaterOrEqual is not. A
    /// method outside the enum gives false.
    /// </summary>
    public static bool CompareByMethod(float value, float targetValue, CompareMethod compareMethod) =>
        compareMethod switch
        {
            CompareMethod.GreaterOrEqual => value >= targetValue,
            CompareMethod.Equal => value == targetValue,
            CompareMethod.LessOrEqual => value <= targetValue,
            CompareMethod.NotEqual => value != targetValue,
            CompareMethod.Greater => value > targetValue,
            CompareMethod.Less => value < targetValue,
            CompareMethod.IsTrue => value > 0f,
            CompareMethod.IsFalse => value <= 0f,
            _ => false,
        };
}
