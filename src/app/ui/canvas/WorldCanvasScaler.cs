namespace Quillfen.App;

/// <summary>
/// Scales a world-space canvas to fill the main camera's perspective view at the depth where it stands.
/// </summary>
public sealed class WorldCanvasScaler : Scriptling
{
    [Authored] private Vector2 referenceResolution = new(1920f, 1080f);

    [Range(0f, 1f)]
    [Authored] private float matchWidthOrHeight = 1f;

    /// <summary>The canvas's size in its own units, each at least 1.</summary>
    public Vector2 ReferenceResolution
    {
        get => referenceResolution;
        set => referenceResolution = Vector2.Max(value, Vector2.One);
    }

    /// <summary>From 0, which fits the width, to 1, which fits the height.</summary>
    public float MatchWidthOrHeight { get => matchWidthOrHeight; set => matchWidthOrHeight = Maths.Clamp01(value); }

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        float depth = camera.Transform.InverseTransformPoint(Transform.Position).Z;
        float viewHeight = 2f * depth * MathF.Tan(camera.FieldOfView * Maths.Deg2Rad / 2f);
        Vector2 fits = Screen.Size * (viewHeight / Screen.Height) / referenceResolution;
        Transform.LocalScale = new(Maths.Lerp(fits.X, fits.Y, matchWidthOrHeight));
    }
}
