namespace Quillfen.World;

/// <summary>
/// Follows another camera's pose and field of view, with an eased hand-over between sources. At its first frame it
/// deactivates its own object, and waits for the scene to activate it again.
/// </summary>
public sealed class CameraCopier : Scriptling
{
    [Authored] private Camera? sourceCamera;

    /// <summary>The camera whose field of view is driven. The pose goes to this component's own transform.</summary>
    [Authored] public Camera? DestCamera { get; set; }

    /// <summary>
    /// A change moves this object under the new source, or to the scene's root, keeping its world pose.
    /// </summary>
    public Camera? SourceCamera
    {
        get => sourceCamera.OrNull();
        set
        {
            if (value.OrNull() == SourceCamera)
                return;

            sourceCamera = value;
            Transform.SetParent(SourceCamera?.Transform);
        }
    }

    /// <summary>Glides to a new source in scaled time, taking over from a hand-over that is under way.</summary>
    public void SmoothChangeCopySource(SmoothChangeCopySourceSetting setting)
    {
        SourceCamera = null;
        StopRoutine(nameof(TweenCamera));
        StartRoutine(TweenCamera(setting), nameof(TweenCamera));
    }

    protected override void OnAddedInEditor() => DestCamera = GetComponentInChildren<Camera>() ?? Camera.Main;

    protected override void OnFirstFrame() => GameObject.SetActive(false);

    protected override void OnAfterFrame()
    {
        if (SourceCamera is not { } source)
            return;

        Transform.SetPose(source.Transform.Position, source.Transform.Rotation);
        DestCamera?.FieldOfView = source.FieldOfView;
    }

    private IEnumerator<Wait> TweenCamera(SmoothChangeCopySourceSetting setting)
    {
        if (setting.SourceCamera.OrNull() is not { } source)
            yield break;

        // Easing in the source's own space follows it as it moves and zooms.
        Transform.SetParent(source.Transform);
        (Vector3 startPosition, Quaternion startRotation) = (Transform.LocalPosition, Transform.LocalRotation);
        float startDeltaFov = DestCamera?.FieldOfView - source.FieldOfView ?? 0f;

        var tween = new Tweener(0f, 1f, setting.Time, setting.EaseType);
        while (!tween.IsCompleted)
        {
            yield return Wait.Frame;
            tween.TimeElapsed += Clock.DeltaTime;
            float progress = tween.Value;
            Transform.LocalPosition = Vector3.LerpClamped(startPosition, Vector3.Zero, progress);
            Transform.LocalRotation = Quaternion.SlerpClamped(startRotation, Quaternion.Identity, progress);
            DestCamera?.FieldOfView = source.FieldOfView + Maths.Lerp(startDeltaFov, 0f, progress);
        }

        SourceCamera = source;
    }

    public sealed class SmoothChangeCopySourceSetting
    {
        [Authored] public Camera? SourceCamera { get; set; }

        /// <summary>Scaled seconds.</summary>
        [Authored] public float Time { get; set; } = 1f;

        [Authored] public Varnel.EaseType EaseType { get; set; } = Varnel.EaseType.easeInOutCubic;
    }
}
