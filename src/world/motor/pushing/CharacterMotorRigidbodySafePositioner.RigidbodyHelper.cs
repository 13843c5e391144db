namespace Quillfen.World;

public sealed partial class CharacterMotorRigidbodySafePositioner
{
    /// <summary>Sits on the companion and records what touches it. Of several colliders the last one decides.</summary>
    public sealed class RigidbodyHelper : Scriptling
    {
        /// <summary>Logs every collision that is recorded.</summary>
        [Authored] public bool DebugMode { get; set; }

        /// <summary>Where on the capsule the last body touched it.</summary>
        public CollisionFlags LastCollisionFlags { get; private set; } = CollisionFlags.Sides;

        /// <summary>Whether a rigid body touched the companion in the latest physics step.</summary>
        public bool IsColliding { get; private set; }

        protected override void OnPhysicsStep() => IsColliding = false;

        protected override void OnContact(Contact contact)
        {
            IsColliding = contact.OtherRigidbody is not null;
            if (!IsColliding || contact.ThisCollider is not CapsuleCollider capsule)
                return;

            LastCollisionFlags = CollisionFlags.None;
            (float middle, float half) = (Transform.TransformPoint(capsule.Center).Y, capsule.Height / 2f);
            foreach (ContactPoint touch in contact.Points)
            {
                LastCollisionFlags |= touch.Point.Y > middle + half ? CollisionFlags.Above
                    : touch.Point.Y < middle - half ? CollisionFlags.Below
                    : CollisionFlags.Sides;
                Gizmos.DrawDebugLine(touch.Point, touch.Point + touch.Normal, Color.White);
            }

            if (!DebugMode)
                return;

            Log.Info(
                $"Collding with {contact.OtherCollider.Name} (rigidbody:{IsColliding}) "
                + Mention(CollisionFlags.Above, " ABOVE |")
                + Mention(CollisionFlags.Below, " BELOW |")
                + Mention(CollisionFlags.Sides, " SIDES |"),
                this);
        }

        private string Mention(CollisionFlags flag, string text) => (LastCollisionFlags & flag) != 0 ? text : "";
    }
}
