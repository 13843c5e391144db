namespace Kiln;

/// <summary>Decides how many pixels a unit of a screen-space canvas covers.</summary>
[Requires<Canvas>]
public sealed class CanvasScaler : UiComponent
{
    [Authored] public ScaleMode ScaleMode { get; set; } = ScaleMode.ScaleWithScreenSize;

    /// <summary>The screen size at which a unit is a pixel.</summary>
    [Authored] public Vector2 ReferenceResolution { get; set; } = new(1280f, 720f);

    [Authored] public ScreenMatchMode ScreenMatchMode { get; set; } = ScreenMatchMode.Expand;

    /// <summary>When matching: 0 keeps the reference's width, 1 its height.</summary>
    [Authored] public float MatchWidthOrHeight { get; set; }

    protected override void OnCreate() => GetComponent<Canvas>()?.Scaler = this;

    internal float ScaleFor(Vector2 screenSize)
    {
        if (ScaleMode == ScaleMode.ConstantPixelSize)
            return 1f;

        Vector2 ratio = screenSize / Vector2.Max(ReferenceResolution, Vector2.One);
        return ScreenMatchMode == ScreenMatchMode.Expand
            ? MathF.Min(ratio.X, ratio.Y)
            : ratio.X * MathF.Pow(ratio.Y / ratio.X, Maths.Clamp01(MatchWidthOrHeight));
    }
}
