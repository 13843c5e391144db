namespace Quillfen.App;

/// <summary>
/// Base of the components that turn a measure of the screen into a designer's value: at creation, at each activation
/// and every frame.
/// </summary>
public abstract class ValueByScreen : Scriptling
{
    [Authored] public KilnEventFloat OnValueChange { get; private set; } = new();

    /// <summary>Starts at the largest float, so that the first update always counts as a change.</summary>
    public float Value
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnValueChange.Invoke(value);
        }
    } = float.MaxValue;

    protected abstract void UpdateValue();

    protected override void OnCreate() => UpdateValue();

    protected override void OnActivate() => UpdateValue();

    protected override void OnFrame() => UpdateValue();
}
