namespace Quillfen.App;

/// <summary>Watches the touches in one part of the screen, and sets a flag when they make its gesture.</summary>
public class TouchGesture : Scriptling
{
    private const string CoolDownRoutine = "CoolDown";
    private const float Never = -999f;

    /// <summary>Scaled seconds for which the flag stays set. With 0 or less it stays until it is cleared.</summary>
    [Authored] private float coolDownTime = 0.3f;

    [Authored] private Rect inputViewportArea = ViewportArea.LeftHalf;
    [Authored] private bool ignoreTouchOverGameObjectInEventSystem = true;

    /// <summary>Raised when the flag goes from clear to set.</summary>
    public event Action<TouchGesture>? Recognized;

    public bool IsRecognized
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (!value)
            {
                StopRoutine(CoolDownRoutine);
                return;
            }

            LastRecognizedTime = Clock.Time;
            Recognized?.Invoke(this);

            // A handler that deactivated the gesture has cleared the flag again.
            if (field && coolDownTime > 0f)
                StartRoutine(CoolDown(), CoolDownRoutine);
        }
    }

    /// <summary>In scaled time; long ago before the first recognition and after a deactivation.</summary>
    protected float LastRecognizedTime { get; private set; } = Never;

    protected bool IsTouchValid(Touch touch) =>
        ViewportArea.Contains(inputViewportArea, touch.Position)
        && !(ignoreTouchOverGameObjectInEventSystem && EventSystem.Current?.IsPointerOverUi(touch.FingerId) == true);

    protected override void OnDeactivate()
    {
        IsRecognized = false;
        LastRecognizedTime = Never;
    }

    protected override void OnDrawGizmosSelected() => ViewportArea.DrawGizmo(inputViewportArea);

    private IEnumerator<Wait> CoolDown()
    {
        for (float elapsed = 0f; elapsed < coolDownTime; elapsed += Clock.DeltaTime)
            yield return Wait.Frame;
        IsRecognized = false;
    }
}
