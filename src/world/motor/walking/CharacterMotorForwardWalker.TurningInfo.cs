namespace Quillfen.World;

public sealed partial class CharacterMotorForwardWalker
{
    /// <summary>The state of one direction's turn. It keeps the speed chosen for the widest angle it has had.</summary>
    public sealed class TurningInfo
    {
        public float TurnStartDeltaAngle { get; set; } = 10f;

        /// <summary>In degrees per second.</summary>
        public float TurnSpeed { get; set; } = 10f;

        public bool IsTurning
        {
            get;
            set
            {
                if (field == value)
                    return;

                field = value;
                TurnEndTime = Clock.Time;
                if (value)
                    TurnStartTime = Clock.Time;
            }
        }

        public float TurnStartTime { get; private set; }

        public float TurnEndTime { get; private set; }

        /// <summary>The scaled seconds that the last turn took; 0 while one is under way.</summary>
        public float LastTurnTime => TurnEndTime - TurnStartTime;

        /// <summary>Takes note of the degrees left to turn. True when the turn's speed is to be chosen anew.</summary>
        internal bool BeginOrWiden(float angle)
        {
            if (angle == 0f || (IsTurning && angle <= TurnStartDeltaAngle))
                return false;

            (IsTurning, TurnStartDeltaAngle) = (true, angle);
            return true;
        }

        /// <summary>Gives the direction after this frame's share of the turn, and ends the turn on arrival.</summary>
        internal Vector3 Advance(Vector3 current, Vector3 target, float speedScale)
        {
            float angle = MotorMaths.YawBetween(current, target);
            float step = TurnSpeed * speedScale * Clock.DeltaTime;
            if (step < MathF.Abs(angle))
                return MotorMaths.HeadingAt(current.HeadingYaw + step * Maths.Sign(angle));

            IsTurning = false;
            return target;
        }
    }
}
