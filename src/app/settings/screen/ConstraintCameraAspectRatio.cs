namespace Quillfen.App;

/// <summary>
/// Leaves bars around its camera's picture on a screen that is narrower or wider than allowed. It touches the viewport
/// only when the screen's shape changes.
/// </summary>
[Requires<Camera>]
public sealed class ConstraintCameraAspectRatio : Scriptling
{
    [Authored] private AspectRatioSetting minAspectRatio = new(16, 10);
    [Authored] private AspectRatioSetting maxAspectRatio = new(2, 1);

    private float lastScreenAspectRatio;

    protected override void OnFrame()
    {
        float aspect = ScreenNumberSync.AspectRatio;
        if (aspect == lastScreenAspectRatio)
            return;

        (float min, float max) = (minAspectRatio.AspectRatio, maxAspectRatio.AspectRatio);
        Vector2 size = aspect < min ? new(1f, aspect / min) : aspect > max ? new(max / aspect, 1f) : Vector2.One;
        GetComponent<Camera>()?.Viewport = new Rect((Vector2.One - size) / 2f, size);
        lastScreenAspectRatio = aspect;
    }

    public sealed class AspectRatioSetting(int width, int height)
    {
        [Authored] private int width = width;
        [Authored] private int height = height;

        public AspectRatioSetting() : this(16, 9)
        {
        }

        public float AspectRatio => (float)width / height;
    }
}
