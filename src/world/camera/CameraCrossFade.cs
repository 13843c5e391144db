/*
 * Runs the fade as a routine started by OnActivate. The routine redirects the source camera into a
 * render texture, shows that texture through an overlay, and lowers the overlay's opacity while
 * the target camera draws beneath. Cleanup lives in OnDeactivate alone, so a fade that is cut
 * short gives back the same resources as one that finishes.
 */
namespace Quillfen.World;

/// <summary>
/// On activation, draws the outgoing camera into a picture and fades that out over the incoming camera's view. It
/// ends with both itself and the outgoing camera disabled.
/// </summary>
public sealed partial class CameraCrossFade : Scriptling
{
    private TextureRawImageOverlay? textureRawImageOverlay;

    // Kept apart from SourceCamera, which a listener may point elsewhere before the picture is given back.
    private Camera? fadingCamera;

    [Authored] public Camera? SourceCamera { get; set; }

    [Authored] public Camera? TargetCamera { get; set; }

    /// <summary>Scaled seconds.</summary>
    [Authored] public float Time { get; set; } = 3f;

    [Authored] public Varnel.EaseType EaseType { get; set; } = Varnel.EaseType.easeInOutCubic;

    [Authored] public TextureRawImageOverlay.UiSettings UiSettings { get; set; } = new();

    [Authored] public KilnEvent? OnCompleted { get; set; } = new();

    protected override void OnAddedInEditor() => SourceCamera = GetComponent<Camera>();

    protected override void OnActivate()
    {
        if (SourceCamera.IsMissing() || TargetCamera.IsMissing())
            Log.Error($"The cross-fade on '{Transform.Path}' needs a source and a target camera.", this);
        else
            StartRoutine(CrossFade(SourceCamera, TargetCamera), nameof(CrossFade));
    }

    protected override void OnDeactivate()
    {
        StopRoutine(nameof(CrossFade));
        // Both fields are null when no fade has started, and then there is nothing to give back.
        // After an early stop the source camera is still enabled and draws to the screen again.
        if (fadingCamera?.TargetTexture is { } picture)
        {
            // Detached first, so that the camera never targets a released texture.
            fadingCamera.TargetTexture = null;
            picture.Release();
        }

        textureRawImageOverlay.OrNull()?.GameObject.Destroy();
        (textureRawImageOverlay, fadingCamera) = (null, null);
    }

    private IEnumerator<Wait> CrossFade(Camera source, Camera target)
    {
        source.TargetTexture = new RenderTexture(Screen.Width, Screen.Height);
        var overlay = new GameObject($"{Name}-CameraCrossFade Canvas").AddComponent<TextureRawImageOverlay>();
        // Set right after the overlay is created, because it reads both values in its first frame.
        overlay.Texture = source.TargetTexture;
        overlay.uiSettings = UiSettings;
        (textureRawImageOverlay, fadingCamera) = (overlay, source);

        target.GameObject.SetActive(true);
        target.Enabled = true;

        // Runs from 1 to 0: the old picture starts opaque and ends invisible.
        var tween = new Tweener(1f, 0f, Time, EaseType);
        while (!tween.IsCompleted)
        {
            yield return Wait.Frame;
            tween.TimeElapsed += Clock.DeltaTime;
            overlay.Opacity = tween.Value;
        }

        // Disabled while it still has its target texture, since a camera without one would draw
        // over the screen.
        source.Enabled = false;
        if (OnCompleted is not null)
        {
            // Listeners run before this component is disabled, and get one more frame before the
            // cleanup.
            OnCompleted.Invoke();
            yield return Wait.Frame;
        }

        Enabled = false;
    }
}
