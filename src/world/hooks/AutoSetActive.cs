namespace Quillfen.World;

/// <summary>Switches an object on or off a delay after each activation. Deactivation drops a pending change.</summary>
public sealed class AutoSetActive : Scriptling
{
    [Authored] private bool active;

    /// <summary>Scaled seconds.</summary>
    [Authored] private float delay;

    [Authored, Header("如不指定则默认为自己")] private GameObject? target;

    public bool Active
    {
        get => active;
        set => active = value;
    }

    /// <summary>Null while the own object stands in for the target.</summary>
    public Transform? TargetTransform
    {
        get => target.OrNull()?.Transform;
        set => target = value.OrNull()?.GameObject;
    }

    private GameObject ValidTarget => target.OrNull() ?? GameObject;

    protected override void OnCreate()
    {
        if (delay <= 0f && Enabled)
            ValidTarget.SetActive(active);
    }

    protected override void OnActivate()
    {
        if (delay > 0f)
            StartRoutine(DelayAndSetActive(), nameof(DelayAndSetActive));
        else
            ValidTarget.SetActive(active);
    }

    protected override void OnDeactivate() => StopRoutine(nameof(DelayAndSetActive));

    private IEnumerator<Wait> DelayAndSetActive()
    {
        yield return Wait.Seconds(delay);
        ValidTarget.SetActive(active);
    }
}
