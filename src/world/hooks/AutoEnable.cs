namespace Quillfen.World;

/// <summary>Enables or disables a component: a delay after each activation, or without one only at creation.</summary>
public sealed class AutoEnable : Scriptling
{
    [Authored] private bool setEnabled = true;

    /// <summary>Scaled seconds.</summary>
    [Authored] private float delay;

    [Authored] private Scriptling? target;

    protected override void OnCreate()
    {
        if (delay <= 0f)
            Apply();
    }

    protected override void OnActivate()
    {
        if (delay > 0f)
            StartRoutine(DelayAndSetEnabled(), nameof(DelayAndSetEnabled));
    }

    protected override void OnDeactivate() => StopRoutine(nameof(DelayAndSetEnabled));

    private IEnumerator<Wait> DelayAndSetEnabled()
    {
        yield return Wait.Seconds(delay);
        Apply();
    }

    private void Apply() => target.OrNull()?.Enabled = setEnabled;
}
