namespace Quillfen.App;

/// <summary>An on-screen stick. Its distances are inches, so that it feels the same at any pixel density.</summary>
public abstract class VirtualJoystickBase : Scriptling
{
    /// <summary>Where a touch may take the stick. Once it has, it may go anywhere.</summary>
    [Header("BottomLeft = (0,0), TopRight = (1,1)")]
    [Authored] private Rect inputViewportArea = ViewportArea.LeftHalf;

    /// <summary>The number of evenly spaced directions to snap to, starting at the right; 0 for none.</summary>
    [Header("方向辅助锁定")]
    [Authored] private int fixedDirectionsCount;

    /// <summary>How strongly the split directions draw the stick away from the fixed ones; 0 for not at all.</summary>
    [Authored, Range(0f, 1f)] private float snapToDirStrength;

    /// <summary>Degrees between the split directions.</summary>
    [Authored] private float snapToDirSplitAngle = 45f;

    /// <summary>Of length 0..1, before any snapping.</summary>
    public abstract Vector2 Strength { get; }

    /// <summary>The strength turned to the nearest direction allowed. A tie goes to the even-numbered one.</summary>
    public Vector2 StrengthDirFixed
    {
        get
        {
            Vector2 strength = Strength;
            if (!HasFixedDirections || strength.IsNear(Vector2.Zero))
                return strength;

            Vector2 direction = strength.Normalized;
            float angle = Snap(MathF.Atan2(direction.Y, direction.X));
            return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * strength.Length();
        }
    }

    protected bool HasFixedDirections => fixedDirectionsCount > 0;

    public static float ScreenPixelToInches(float pixels) => pixels / ScreenDpiUtility.DpiWithResolutionScale;

    public static Vector2 ScreenPixelToInches(Vector2 pixels) => pixels / ScreenDpiUtility.DpiWithResolutionScale;

    public static float ScreenInchesToPixels(float inches) => inches * ScreenDpiUtility.DpiWithResolutionScale;

    public static Vector2 ScreenInchesToPixels(Vector2 inches) => inches * ScreenDpiUtility.DpiWithResolutionScale;

    /// <summary>The finger's touch, unless it has lifted.</summary>
    protected static Touch? FindHeldTouch(int fingerId)
    {
        foreach (Touch touch in Input.Touches)
        {
            if (touch.FingerId == fingerId && touch.IsDown)
                return touch;
        }

        return null;
    }

    /// <summary>The last of the touches that began inside the area in this frame.</summary>
    protected Touch? FindNewTouch()
    {
        Touch? last = null;
        foreach (Touch touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && IsInArea(touch.Position))
                last = touch;
        }

        return last;
    }

    protected bool IsInArea(Vector2 screenPoint) => ViewportArea.Contains(inputViewportArea, screenPoint);

    protected override void OnDrawGizmosSelected() => ViewportArea.DrawGizmo(inputViewportArea);

    private float Snap(float radians)
    {
        float fixedAngle = RoundToStep(radians, MathF.Tau / fixedDirectionsCount);
        if (snapToDirStrength <= 0f)
            return fixedAngle;

        float splitAngle = RoundToStep(radians, snapToDirSplitAngle * Maths.Deg2Rad);
        float reach = DegreesBetween(fixedAngle, splitAngle) * 0.5f * (1f - snapToDirStrength);
        return DegreesBetween(radians, fixedAngle) >= reach ? splitAngle : fixedAngle;
    }

    /// <summary>The nearest multiple of the step, within -π..π.</summary>
    private static float RoundToStep(float radians, float step)
    {
        float rounded = MathF.Round(radians / step) * step % MathF.Tau;
        return MathF.Abs(rounded) > MathF.PI ? rounded - MathF.CopySign(MathF.Tau, rounded) : rounded;
    }

    private static float DegreesBetween(float fromRadians, float toRadians) =>
        MathF.Abs(Maths.DeltaAngle(fromRadians * Maths.Rad2Deg, toRadians * Maths.Rad2Deg));
}
