/*
 * Turns the controls of one AxisBinding into a number once a frame. Advance reduces the keys to
 * -1, 0 or 1, ramps that towards Value, and lets the mouse or a pad override either result when it
 * is stronger. Only the ramped key value carries over between frames.
 */
namespace Kiln;

/// <summary>The value of one named axis.</summary>
internal sealed class AxisState(AxisBinding binding)
{
    private const float MouseScale = 0.1f;

    private float ramped;

    public float Value { get; private set; }

    public float RawValue { get; private set; }

    public void Advance(IControlSource devices, float deltaTime)
    {
        float keys = (devices.IsAnyHeld(binding.Positive) ? 1f : 0f)
            - (devices.IsAnyHeld(binding.Negative) ? 1f : 0f);

        // The opposite key takes over at once instead of first winding the value back.
        if (keys * ramped < 0f)
            ramped = 0f;
        // At a ramp of 6, a held key takes a sixth of a second from 0 to 1, and as long back after
        // release.
        ramped = binding.Ramp > 0f ? Maths.MoveTowards(ramped, keys, binding.Ramp * deltaTime) : keys;

        float analogue = MouseScale * binding.Mouse switch
        {
            MouseAxis.X => devices.MouseDelta.X,
            MouseAxis.Y => devices.MouseDelta.Y,
            MouseAxis.Wheel => devices.Scroll,
            _ => 0f,
        };
        foreach (Pad pad in devices.Pads)
        {
            float tilt = Read(pad, binding.PadAxes) - Read(pad, binding.InvertedPadAxes);
            analogue = Strongest(analogue, Maths.Clamp(tilt, -1f, 1f));
        }

        Value = Strongest(ramped, analogue);
        RawValue = Strongest(keys, analogue);
    }

    private float Read(Pad pad, List<PadAxis> axes)
    {
        float strongest = 0f;
        foreach (PadAxis axis in axes)
        {
            // With a dead zone of 0.15, a tilt of 0.325 reads as 0.175 / 0.7 = 0.25.
            float travel = Maths.InverseLerp(binding.DeadZone, 1f - binding.DeadZone, MathF.Abs(pad[axis]));
            strongest = Strongest(strongest, MathF.CopySign(travel, pad[axis]));
        }

        return strongest;
    }

    /// <summary>
    /// On a tie the first argument stays, so keys win over an equally strong stick.
    /// </summary>
    private static float Strongest(float a, float b) => MathF.Abs(b) > MathF.Abs(a) ? b : a;
}
