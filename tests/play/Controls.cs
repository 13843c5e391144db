namespace Quillfen.Play.Tests;

/// <summary>One device, worked by a throttle and a steering rate of -1..1 each.</summary>
public sealed class Controls(HeadlessInput input, Device device, Func<string, Vector2> placeOfButton)
{
    private const float DeadZone = 0.15f;

    /// <summary>A smaller steering rate is not worth a press of a key or a button.</summary>
    public const float LeastPress = 0.4f;

    private readonly HashSet<KeyCode> heldKeys = [];
    private string? heldButton;

    /// <summary>Takes effect at the next frame, and lasts until the next call.</summary>
    public void Hold(float throttle, float steering)
    {
        switch (device)
        {
            case Device.Pad:
                input.MovePadAxis(PadAxis.RightTrigger, PastDeadZone(MathF.Max(throttle, 0f)));
                input.MovePadAxis(PadAxis.LeftTrigger, PastDeadZone(MathF.Max(-throttle, 0f)));
                input.MovePadAxis(PadAxis.LeftX, PastDeadZone(steering));
                break;
            case Device.Keyboard:
                Set(KeyCode.UpArrow, throttle > 0f);
                Set(KeyCode.DownArrow, throttle < 0f);
                Set(KeyCode.RightArrow, steering > LeastPress);
                Set(KeyCode.LeftArrow, steering < -LeastPress);
                break;
            case Device.Mouse:
                HoldButton(steering > LeastPress ? "Right" : steering < -LeastPress ? "Left"
                    : throttle > 0f ? "Forward" : throttle < 0f ? "Reverse" : null);
                break;
        }
    }

    private static float PastDeadZone(float value) => MathF.Sign(value) * DeadZone + value * (1f - DeadZone);

    // One button is let go in one frame, and another pressed in the next.
    private void HoldButton(string? button)
    {
        if (button == heldButton)
            return;

        heldButton = heldButton is null ? button : null;
        if (heldButton is not null)
            input.MoveMouse(placeOfButton(heldButton));
        Set(KeyCode.Mouse0, heldButton is not null);
    }

    private void Set(KeyCode key, bool isDown)
    {
        if (isDown && heldKeys.Add(key))
            input.Press(key);
        else if (!isDown && heldKeys.Remove(key))
            input.Release(key);
    }
}
