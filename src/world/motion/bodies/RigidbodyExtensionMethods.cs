namespace Quillfen.World;

/// <summary>Small operations on a rigid body. Each does nothing when the body is missing.</summary>
public static class RigidbodyExtensionMethods
{
    extension(Rigidbody? body)
    {
        public void SetVelocityX(float x)
        {
            if (body.IsPresent())
                body.Velocity = body.Velocity.WithX(x);
        }

        public void SetVelocityY(float y)
        {
            if (body.IsPresent())
                body.Velocity = body.Velocity.WithY(y);
        }

        public void SetVelocityZ(float z)
        {
            if (body.IsPresent())
                body.Velocity = body.Velocity.WithZ(z);
        }

        /// <summary>Places the body and its transform at once, and stops a body that is not kinematic.</summary>
        public void TeleportPositionAndRotation(Vector3 position, Quaternion rotation)
        {
            if (body.IsMissing())
                return;

            body.Position = position;
            body.Rotation = rotation;
            body.ClearVelocities();
            body.Transform.SetPose(position, rotation);
        }

        /// <summary>Leaves a kinematic body as it is.</summary>
        public void ClearVelocities()
        {
            if (body.IsMissing() || body.IsKinematic)
                return;

            body.AngularVelocity = Vector3.Zero;
            body.Velocity = Vector3.Zero;
        }
    }
}
