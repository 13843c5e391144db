namespace Quillfen.Flow;

/// <summary>Compares a number that event lists or code write into it.</summary>
public sealed class SwitchConditionFloat : SwitchConditionFloatBase
{
    /// <summary>A change is announced even while this component is disabled.</summary>
    [Authored]
    public float CurrentValue
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnConditionChanged();
        }
    }

    /// <summary>Reads rounded, with halves going to the even number.</summary>
    public int CurrentIntValue
    {
        get => Maths.RoundToInt(CurrentValue);
        set => CurrentValue = value;
    }

    protected override float Value => CurrentValue;

    protected override string ValueName => "当前数值";
}
