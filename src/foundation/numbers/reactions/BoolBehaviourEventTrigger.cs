/*
 * Turns a flag's changes into scene events between activation and deactivation. OnActivate may
 * report the current state through Report, and then subscribes the same method for later changes.
 */
namespace Quillfen.Foundation;

/// <summary>Reports a flag. New scenes use <see cref="NumberBehaviourEventTrigger"/>.</summary>
public sealed class BoolBehaviourEventTrigger : Scriptling
{
    [Authored, Header("已弃用，请使用NumberBehaviourEventTrigger")] private BoolBehaviour? boolBehaviour;
    [Authored] private bool invokeEventOnAwake = true;
    [Authored] private KilnEventBool onChange = new();
    [Authored] private KilnEvent onTrue = new();
    [Authored] private KilnEvent onFalse = new();

    protected override void OnAddedInEditor() =>
        boolBehaviour = boolBehaviour.OrNull() ?? GetComponent<BoolBehaviour>();

    protected override void OnActivate()
    {
        if (boolBehaviour.IsMissing())
            return;

        if (invokeEventOnAwake)
            Report(boolBehaviour);

        // The reaction may have switched this object off, or off and on again.
        boolBehaviour.ValueChanged -= Report;
        // Report was removed just before, so a nested activation that already added it does not
        // lead to two calls per change.
        if (IsActiveAndEnabled)
            boolBehaviour.ValueChanged += Report;
    }

    protected override void OnDeactivate() => boolBehaviour?.ValueChanged -= Report;

    /// <summary>
    /// The flag is read again after onChange, so a handler that flips it decides which of the other
    /// two events follows.
    /// </summary>
    private void Report(BoolBehaviour flag)
    {
        onChange.Invoke(flag.Value);
        (flag.Value ? onTrue : onFalse).Invoke();
    }
}
