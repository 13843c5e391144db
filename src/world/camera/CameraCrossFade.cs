namespace Quillfen.World;

/// <summary>
/// On activation, draws the outgoing camera into a picture and fades that out over the incoming camera's view. It
/// ends with both itself and the outgoing camera disabled.
/// </summary>
public sealed partial class CameraCrossFade : Scriptling
{
    [Authored] private Camera? sourceCamera;
    [Authored] private Camera? targetCamera;

    /// <summary>Scaled seconds.</summary>
    [Authored] private float time = 3f;

    [Authored] private Varnel.EaseType easeType = Varnel.EaseType.easeInOutCubic;
    [Authored] private TextureRawImageOverlay.UiSettings uiSettings = new();

    private TextureRawImageOverlay? textureRawImageOverlay;

    [Authored] public KilnEvent? OnCompleted { get; set; } = new();

    protected override void OnAddedInEditor() => sourceCamera = GetComponent<Camera>();

    protected override void OnActivate()
    {
        if (sourceCamera.IsMissing() || targetCamera.IsMissing())
            Log.Error($"The cross-fade on '{Transform.Path}' needs a source and a target camera.", this);
        else
            StartRoutine(CrossFade(sourceCamera, targetCamera), nameof(CrossFade));
    }

    protected override void OnDeactivate()
    {
        StopRoutine(nameof(CrossFade));
        if (sourceCamera?.TargetTexture is { } picture)
        {
            sourceCamera.TargetTexture = null;
            picture.Release();
        }

        textureRawImageOverlay.OrNull()?.GameObject.Destroy();
        textureRawImageOverlay = null;
    }

    private IEnumerator<Wait> CrossFade(Camera source, Camera target)
    {
        source.TargetTexture = new RenderTexture(Screen.Width, Screen.Height);
        var overlay = new GameObject($"{Name}-CameraCrossFade Canvas").AddComponent<TextureRawImageOverlay>();
        overlay.Texture = source.TargetTexture;
        overlay.Settings = uiSettings;
        textureRawImageOverlay = overlay;

        target.GameObject.SetActive(true);
        target.Enabled = true;

        var tween = new Tweener(1f, 0f, time, easeType);
        while (!tween.IsCompleted)
        {
            yield return Wait.Frame;
            tween.TimeElapsed += Clock.DeltaTime;
            overlay.Opacity = tween.Value;
        }

        source.Enabled = false;
        if (OnCompleted is not null)
        {
            OnCompleted.Invoke();
            yield return Wait.Frame;
        }

        Enabled = false;
    }
}
