/*
 * Scales the two motor strengths by authored factors and sends them to the player's pads; the zero
 * that the base class writes on deactivation or destruction ends here as a stop.
 */
namespace Quillfen.App;

/// <summary>Vibrates every pad of one <see cref="Vantor"/> player.</summary>
public sealed class VantorGamepadVibrator : GamepadVibrator
{
    [Authored] private int playerId;
    [Authored] private float leftMotorIntensity = 1f;
    [Authored] private float rightMotorIntensity = 1f;

    /// <summary>
    /// Looked up on demand and then kept, but still given as null whenever Vantor is not ready.
    /// </summary>
    public VantorPlayer? VantorPlayer => Vantor.IsReady ? field ??= Vantor.GetPlayer(playerId) : null;

    public override Vector2 VibrationIntensity
    {
        set
        {
            if (VantorPlayer is not { Pads: var pads })
                return;

            for (int i = 0; i < pads.Count; i++)
            {
                if (value.IsNear(Vector2.Zero))
                    pads[i].StopRumble();
                else
                    pads[i].Rumble(value.X * leftMotorIntensity, value.Y * rightMotorIntensity);
            }
        }
    }
}
