namespace Quillfen.Flow;

/// <summary>One yes-or-no question, for switches and conditioned commands. It answers even while disabled.</summary>
public abstract class SwitchCondition : Scriptling
{
    public delegate void BasicEventHandler(SwitchCondition condition);

    /// <summary>The answer may have changed.</summary>
    public event BasicEventHandler? ConditionChanged;

    public abstract bool HasMetCondition { get; }

    /// <summary>A one-line summary for authoring tools.</summary>
    public abstract string ConditionDescription { get; }

    protected void OnConditionChanged() => ConditionChanged?.Invoke(this);

    /// <summary>Stores another object and announces it. All missing objects count as the same one.</summary>
    private protected void ChangeObject(ref KilnObject? current, KilnObject? value)
    {
        if (current.OrNull() == value.OrNull())
            return;

        current = value;
        OnConditionChanged();
    }
}
