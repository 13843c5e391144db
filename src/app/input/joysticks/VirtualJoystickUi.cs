namespace Quillfen.App;

/// <summary>
/// Draws a floating stick. Its own rectangle, anchored at the canvas's bottom left, is the base; the line turns about
/// the centre and carries the handle at its end.
/// </summary>
[Requires<RectTransform>]
public sealed class VirtualJoystickUi : Scriptling
{
    private const float DpiWithoutCanvas = 100f;

    [Authored] private VirtualJoystick? joystick;

    /// <summary>Hides the stick while it is not pressed.</summary>
    [Authored] private bool autoHide;

    [Authored] private bool sizeByJoystickSize = true;

    /// <summary>The handle's width in canvas units.</summary>
    [Authored, VisibleByBoolProperty(nameof(sizeByJoystickSize))] private float handleSize = 100f;

    [Authored] private Image? handleImage;
    [Authored] private Sprite? handleSpriteNormal;
    [Authored] private Sprite? handleSpritePress;
    [Authored] private RectTransform? line;

    /// <summary>Shown while the stick has any strength.</summary>
    [Authored] private TransitionManager? arrowTransition;

    /// <summary>Degrees by which the arrow is turned beyond the line.</summary>
    [Authored] private float arrowBonusAngle = 90f;

    private Canvas? canvas;
    private List<Graphic> graphics = [];

    /// <summary>The width as drawn, in canvas units. A write scales the whole element, if it has any width.</summary>
    public float JoystickSize
    {
        get => Width * Transform.LocalScale.X;
        set
        {
            if (Width != 0f)
                Transform.LocalScale = new(value / Width);
        }
    }

    public float JoystickRadius { get => JoystickSize / 2f; set => JoystickSize = value * 2f; }

    /// <summary>Canvas units to the inch.</summary>
    public float CanvasDpi => canvas.IsPresent()
        ? canvas.RectTransform.Rect.Width / ScreenDpiUtility.MobileScreenIncheSize.X
        : DpiWithoutCanvas;

    private RectTransform RectTransform => field ??= GameObject.GetOrAddComponent<RectTransform>();

    private float Width => RectTransform.Rect.Width;

    protected override void OnFirstFrame()
    {
        canvas = GetComponentInParent<Canvas>();
        if (canvas is null)
        {
            Enabled = false;
            return;
        }

        graphics = GetComponentsInChildren<Graphic>();
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (canvas.IsMissing() || joystick.OrNull() is not { IsActiveAndEnabled: true } stick
            || (autoHide && !stick.IsPressed))
        {
            ShowGraphics(false);
            return;
        }

        ShowGraphics(true);
        if (sizeByJoystickSize)
            JoystickRadius = stick.InchesForMaxStrength * CanvasDpi * (handleSize / Width + 1f);
        RectTransform.AnchoredPosition = stick.CenterPosition / Screen.Size * canvas.RectTransform.Rect.Size;

        float angle = MathF.Atan2(stick.RawStrength.Y, stick.RawStrength.X) * Maths.Rad2Deg;
        PointLine(angle, stick.RawStrength.Length());
        PointArrow(angle, isShown: !stick.Strength.IsNear(Vector2.Zero));
        handleImage.OrNull()?.Sprite = stick.IsPressed ? handleSpritePress : handleSpriteNormal;
    }

    private void ShowGraphics(bool isShown)
    {
        foreach (Graphic graphic in graphics)
            graphic.OrNull()?.Enabled = isShown;
    }

    private void PointLine(float angle, float reach)
    {
        if (line.IsMissing())
            return;

        line.SizeDelta = line.SizeDelta.WithX((Width - handleSize) * 0.5f * reach);
        line.Transform.LocalEulerAngles = new(0f, 0f, angle);
    }

    private void PointArrow(float angle, bool isShown)
    {
        if (arrowTransition.IsMissing())
            return;

        if (isShown)
        {
            arrowTransition.TransitionIn();
            arrowTransition.Transform.LocalEulerAngles = new(0f, 0f, angle + arrowBonusAngle);
        }
        else
        {
            arrowTransition.TransitionOut();
        }
    }
}
