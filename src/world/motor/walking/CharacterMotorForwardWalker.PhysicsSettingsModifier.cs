/*
 * Carries factors that PhysicsSettings multiplies into its base values for as long as this object
 * is in its Modifiers list. A factor of 1 changes nothing, and 0 reduces the value to 0 whatever
 * other modifiers say.
 */
namespace Quillfen.World;

public sealed partial class CharacterMotorForwardWalker
{
    /// <summary>
    /// Factors on a character's handling, to be added for a while without touching its base settings.
    /// </summary>
    public sealed class PhysicsSettingsModifier
    {
        [Header("Speed & Acceleration")]
        [Authored] public float SpeedMultiplier { get; set; } = 1f;

        [Authored] public float GroundAccelerationMultiplier { get; set; } = 1f;

        [Authored] public float GroundDecelerationMultiplier { get; set; } = 1f;

        [Authored] public float AirAccelerationMultiplier { get; set; } = 1f;

        [Authored] public float AirDecelerationMultiplier { get; set; } = 1f;

        /// <summary>
        /// These scale turn speeds only; the angles between which slow blends into fast stay as
        /// authored.
        /// </summary>
        [Header("Dir & Turning")]
        [Authored] public float SlowTurnSpeedMultiplier { get; set; } = 1f;

        [Authored] public float FastTurnSpeedMultiplier { get; set; } = 1f;

        [Authored] public float SlowFaceTurnSpeedMultiplier { get; set; } = 1f;

        [Authored] public float FastFaceTurnSpeedMultiplier { get; set; } = 1f;
    }
}
