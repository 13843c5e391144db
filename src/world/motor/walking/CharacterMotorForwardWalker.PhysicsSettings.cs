/*
 * Holds the walker's handling values and turns them into the rates that it asks for while
 * stepping. The authored properties are base values; each Modified property runs its base through
 * Modify at every read, so nothing is cached and a change to the list of modifiers shows at the
 * next read. The internal methods work from those modified values: two blend ground and air rates
 * by how far the character has gone over to air handling, and two choose a turn's speed from its
 * angle.
 */
namespace Quillfen.World;

public sealed partial class CharacterMotorForwardWalker
{
    /// <summary>
    /// How a character handles, in units, degrees and seconds. A turn's speed is blended from slow to fast by where its
    /// angle lies between the two delta angles.
    /// </summary>
    public sealed class PhysicsSettings : ICloneable
    {
        [Header("Speed & Acceleration")]
        [Authored] public float Speed { get; set; } = 5f;

        /// <summary>
        /// Also the rate at which a brake turn slows the character where it does not stop dead. At
        /// 30, a standing character reaches a speed of 5 in about 0.17 seconds.
        /// </summary>
        [Authored] public float GroundAcceleration { get; set; } = 30f;

        /// <summary>The default stops the character within a frame.</summary>
        [Authored] public float GroundDeceleration { get; set; } = 100_000f;

        [Authored] public float AirAcceleration { get; set; } = 10f;

        [Authored] public float AirDeceleration { get; set; } = 10f;

        [Header("Dir & Turning")]
        [Authored] public float SlowTurnSpeed { get; set; } = 800f;

        [Authored] public float SlowTurnDeltaAngle { get; set; } = 22.5f;

        [Authored] public float FastTurnSpeed { get; set; } = 1800f;

        [Authored] public float FastTurnDeltaAngle { get; set; } = 45f;

        /// <summary>A turn at least this sharp is not walked through: the character brakes for it.</summary>
        [Authored] public float BrakeTurnAngle { get; set; } = 120f;

        [Authored] public float SlowFaceTurnDeltaAngle { get; set; } = 5f;

        [Authored] public float SlowFaceTurnSpeed { get; set; } = 600f;

        [Authored] public float FastFaceTurnDeltaAngle { get; set; } = 45f;

        [Authored] public float FastFaceTurnSpeed { get; set; } = 1200f;

        /// <summary>
        /// Walking turns take this on gradually as air handling fades in, whereas facing turns take
        /// it on in full as soon as the character is off the ground.
        /// </summary>
        [Range(0f, 1f)]
        [Authored] public float AirTurnSpeedScale { get; set; } = 0.8f;

        /// <summary>Multiplied together into the modified values, which are the ones that the walker uses.</summary>
        [Authored] public List<PhysicsSettingsModifier> Modifiers { get; set; } = [];

        /// <summary>
        /// The walker multiplies this by ForwardStrength to get the speed it aims for.
        /// </summary>
        public float ModifiedSpeed => Modify(Speed, static m => m.SpeedMultiplier);

        public float ModifiedGroundAcceleration =>
            Modify(GroundAcceleration, static m => m.GroundAccelerationMultiplier);

        public float ModifiedGroundDeceleration =>
            Modify(GroundDeceleration, static m => m.GroundDecelerationMultiplier);

        public float ModifiedAirAcceleration => Modify(AirAcceleration, static m => m.AirAccelerationMultiplier);

        public float ModifiedAirDeceleration => Modify(AirDeceleration, static m => m.AirDecelerationMultiplier);

        public float ModifiedSlowTurnSpeed => Modify(SlowTurnSpeed, static m => m.SlowTurnSpeedMultiplier);

        public float ModifiedFastTurnSpeed => Modify(FastTurnSpeed, static m => m.FastTurnSpeedMultiplier);

        public float ModifiedSlowFaceTurnSpeed => Modify(SlowFaceTurnSpeed, static m => m.SlowFaceTurnSpeedMultiplier);

        public float ModifiedFastFaceTurnSpeed => Modify(FastFaceTurnSpeed, static m => m.FastFaceTurnSpeedMultiplier);

        /// <summary>The copy shares the list of modifiers.</summary>
        public object Clone() => MemberwiseClone();

        /// <summary>Takes on a blend of two settings, with t clamped to 0..1. The modifiers stay as they are.</summary>
        public void Lerp(PhysicsSettings a, PhysicsSettings b, float t)
        {
            // Only base values are blended, so modifiers of a and b are not baked in. Each
            // property is read before the same one is written, so this object may itself be a or
            // b.
            Speed = Maths.Lerp(a.Speed, b.Speed, t);
            GroundAcceleration = Maths.Lerp(a.GroundAcceleration, b.GroundAcceleration, t);
            GroundDeceleration = Maths.Lerp(a.GroundDeceleration, b.GroundDeceleration, t);
            AirAcceleration = Maths.Lerp(a.AirAcceleration, b.AirAcceleration, t);
            AirDeceleration = Maths.Lerp(a.AirDeceleration, b.AirDeceleration, t);
            SlowTurnSpeed = Maths.Lerp(a.SlowTurnSpeed, b.SlowTurnSpeed, t);
            SlowTurnDeltaAngle = Maths.Lerp(a.SlowTurnDeltaAngle, b.SlowTurnDeltaAngle, t);
            FastTurnSpeed = Maths.Lerp(a.FastTurnSpeed, b.FastTurnSpeed, t);
            FastTurnDeltaAngle = Maths.Lerp(a.FastTurnDeltaAngle, b.FastTurnDeltaAngle, t);
            BrakeTurnAngle = Maths.Lerp(a.BrakeTurnAngle, b.BrakeTurnAngle, t);
            SlowFaceTurnDeltaAngle = Maths.Lerp(a.SlowFaceTurnDeltaAngle, b.SlowFaceTurnDeltaAngle, t);
            SlowFaceTurnSpeed = Maths.Lerp(a.SlowFaceTurnSpeed, b.SlowFaceTurnSpeed, t);
            FastFaceTurnDeltaAngle = Maths.Lerp(a.FastFaceTurnDeltaAngle, b.FastFaceTurnDeltaAngle, t);
            FastFaceTurnSpeed = Maths.Lerp(a.FastFaceTurnSpeed, b.FastFaceTurnSpeed, t);
            AirTurnSpeedScale = Maths.Lerp(a.AirTurnSpeedScale, b.AirTurnSpeedScale, t);
        }

        internal float AccelerationAt(float airIntensity) =>
            Maths.Lerp(ModifiedGroundAcceleration, ModifiedAirAcceleration, airIntensity);

        /// <summary>
        /// The blend is linear, so the large ground default dominates: halfway, 100,000 and 10 give
        /// about 50,005, which still stops the character almost at once.
        /// </summary>
        internal float DecelerationAt(float airIntensity) =>
            Maths.Lerp(ModifiedGroundDeceleration, ModifiedAirDeceleration, airIntensity);

        /// <summary>
        /// Expects an angle without sign. With the defaults, 33.75 degrees lies halfway between
        /// 22.5 and 45, which gives 1300 degrees per second.
        /// </summary>
        internal float TurnSpeedFor(float angle) => Maths.Lerp(
            ModifiedSlowTurnSpeed,
            ModifiedFastTurnSpeed,
            Maths.InverseLerp(SlowTurnDeltaAngle, FastTurnDeltaAngle, angle));

        /// <summary>
        /// Works like TurnSpeedFor, with the facing's own range: by default 25 degrees lies halfway
        /// between 5 and 45, which gives 900.
        /// </summary>
        internal float FaceTurnSpeedFor(float angle) => Maths.Lerp(
            ModifiedSlowFaceTurnSpeed,
            ModifiedFastFaceTurnSpeed,
            Maths.InverseLerp(SlowFaceTurnDeltaAngle, FastFaceTurnDeltaAngle, angle));

        /// <summary>
        /// Factors compound: a base of 5 with multipliers 0.5 and 1.2 gives 3. An empty list
        /// returns the base; the list and its entries must not be null.
        /// </summary>
        private float Modify(float value, Func<PhysicsSettingsModifier, float> multiplierOf)
        {
            foreach (PhysicsSettingsModifier modifier in Modifiers)
                value *= multiplierOf(modifier);
            return value;
        }
    }
}
