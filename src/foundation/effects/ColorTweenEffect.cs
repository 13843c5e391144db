namespace Quillfen.Foundation;

/// <summary>Cycles its object's colour through a list, without end. Deactivation puts the first colour back.</summary>
public class ColorTweenEffect : Scriptling
{
    [Authored] private Color[] colors = [Color.White, Color.White.WithAlpha(0f)];

    /// <summary>Blends per second.</summary>
    [Authored] private float speed = 1f;

    [Authored] private bool usHsbColorLerp;
    [Authored] private bool ignoreTimeScale;

    private readonly RequiredComponentGetter<ColorDisplayer> colorDisplayerGetter = new();
    private float progress;

    public Color StartColor => colors[StartColorIndex];

    public Color TargetColor => colors[(StartColorIndex + 1) % colors.Length];

    public ColorDisplayer? ColorDisplayer => colorDisplayerGetter.GetComponent<GenericColorDisplayer>(GameObject);

    /// <summary>The colour that the current blend starts from. A written index wraps round the list.</summary>
    protected int StartColorIndex
    {
        get;
        set => field = (value % colors.Length + colors.Length) % colors.Length;
    }

    public void TintColorAt(int index) => TintColor(colors[index]);

    protected override void OnActivate()
    {
        progress = 0f;
        if (colors.Length > 0)
            return;

        Log.Warning("ColorTweenEffects with 0 colors to tween! Auto remove the component.", this);
        Destroy();
    }

    protected override void OnFrame()
    {
        // Its removal waits for the end of the frame.
        if (colors.Length == 0)
            return;

        progress += Clock.Delta(ignoreTimeScale) * speed;
        TintColor(usHsbColorLerp
            ? HsbColor.LerpColorByHsb(StartColor, TargetColor, progress)
            : Color.Lerp(StartColor, TargetColor, progress));

        if (progress > 1f)
        {
            progress = 0f;
            StartColorIndex++;
        }
    }

    protected override void OnDeactivate()
    {
        if (colors.Length > 0)
            GetComponent<ColorDisplayer>()?.Display(colors[0]);
    }

    private void TintColor(Color color) => ColorDisplayer.OrNull()?.Display(color);
}
