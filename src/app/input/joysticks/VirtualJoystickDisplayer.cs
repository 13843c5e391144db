/*
 * Polls the stick every frame and copies its state to the handle first, then to the element's own
 * position. While the stick is missing or disabled nothing is written, so the last drawn state
 * stays.
 */
namespace Quillfen.App;

/// <summary>A plain view of a floating stick: it follows the centre, and moves its handle sideways only.</summary>
[Requires<RectTransform>]
public sealed class VirtualJoystickDisplayer : Scriptling
{
    private const float ViewDepth = 10f;

    [Authored] private VirtualJoystick? joystick;

    /// <summary>Canvas units at full strength.</summary>
    [Authored] private float handleMaxOffsetX = 0.5f;

    [Authored] private Image? handleImage;
    [Authored] private Sprite? handleNormalSprite;
    [Authored] private Sprite? handlePressedSprite;

    private readonly ComponentGetter<Canvas> canvasGetter = new();

    protected override void OnFrame()
    {
        if (joystick.IsMissing() || !joystick.Enabled)
            return;

        if (handleImage.IsPresent())
        {
            handleImage.RectTransform.AnchoredPosition = new(handleMaxOffsetX * joystick.RawStrength.X, 0f);
            handleImage.Sprite = joystick.IsPressed ? handlePressedSprite : handleNormalSprite;
        }

        // Until the stick has been used, the element keeps its present place.
        if (joystick.HaveBeenUsed && Camera.Main is { } camera && canvasGetter.GetComponentInParent(this) is { } canvas)
        {
            Vector2 viewportPoint = camera.ScreenToViewportPoint(joystick.CenterPosition.WithZ(ViewDepth)).XY;
            // Viewport coordinates run from 0 to 1 across the view, so (0.5, 0.25) on a 1920 by
            // 1080 canvas gives (960, 270), measured from the bottom left.
            GetComponent<RectTransform>()?.AnchoredPosition = viewportPoint * canvas.RectTransform.Rect.Size;
        }
    }
}
