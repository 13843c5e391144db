namespace Kiln;

/// <summary>Decides how many pixels a unit of a screen-space canvas covers. A change is laid out at once.</summary>
[Requires<Canvas>]
public sealed class CanvasScaler : UiComponent
{
    [Authored] public ScaleMode ScaleMode { get; set => Change(ref field, value); } = ScaleMode.ScaleWithScreenSize;

    /// <summary>The screen size at which a unit is a pixel.</summary>
    [Authored] public Vector2 ReferenceResolution { get; set => Change(ref field, value); } = new(1280f, 720f);

    [Authored]
    public ScreenMatchMode ScreenMatchMode { get; set => Change(ref field, value); } = ScreenMatchMode.Expand;

    /// <summary>When matching: 0 keeps the reference's width, 1 its height.</summary>
    [Authored] public float MatchWidthOrHeight { get; set => Change(ref field, value); }

    protected override void OnCreate() => GetComponent<Canvas>()?.Scaler = this;

    protected override void OnActivate() => Refit();

    protected override void OnDeactivate() => Refit();

    internal float ScaleFor(Vector2 screenSize)
    {
        if (ScaleMode == ScaleMode.ConstantPixelSize)
            return 1f;

        Vector2 ratio = screenSize / Vector2.Max(ReferenceResolution, Vector2.One);
        return ScreenMatchMode == ScreenMatchMode.Expand
            ? MathF.Min(ratio.X, ratio.Y)
            : ratio.X * MathF.Pow(ratio.Y / ratio.X, Maths.Clamp01(MatchWidthOrHeight));
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Refit();
    }

    // Before its object has been active, the canvas is laid out when it first is.
    private void Refit()
    {
        if (IsCreated && GetComponent<Canvas>() is { IsCreated: true } canvas)
            canvas.RectTransform.Refit();
    }
}
