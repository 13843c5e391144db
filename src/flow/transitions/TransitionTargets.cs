namespace Quillfen.Flow;

/// <summary>What a transition kind and the widget of the same name have in common.</summary>
internal static class TransitionTargets
{
    public const string DisplayerHeader = "None: 自动获取ColorDisplayer（如无，自动Add）";

    extension(Transform transform)
    {
        /// <summary>A position in the parent's space, or already in the world's, as a world position.</summary>
        public Vector3 ToWorld(Vector3 position, bool isLocal) =>
            isLocal && transform.Parent is { } parent ? parent.TransformPoint(position) : position;

        /// <summary>The world rotation that the transform would have with these local angles.</summary>
        public Quaternion WorldRotationOf(Vector3 localEulerAngles) =>
            (transform.Parent?.Rotation ?? Quaternion.Identity) * Quaternion.FromEuler(localEulerAngles);

        /// <summary>During play a rigid body is moved by physics, and arrives in the next physics step.</summary>
        public void MoveTo(Vector3 position, bool isLocal, ref RigidbodyMover? mover)
        {
            if (Application.IsPlaying && FindMover(transform, ref mover) is { } body)
                body.MovePosition(transform.ToWorld(position, isLocal));
            else
                transform.Position = transform.ToWorld(position, isLocal);
        }

        /// <summary>With <paramref name="usePhysics"/>, a rigid body is turned in the next physics step.</summary>
        public void TurnTo(Vector3 localEulerAngles, bool usePhysics, ref RigidbodyMover? mover)
        {
            if (usePhysics && FindMover(transform, ref mover) is { } body)
                body.MoveRotation(transform.WorldRotationOf(localEulerAngles));
            else
                transform.LocalEulerAngles = localEulerAngles;
        }
    }

    /// <param name="autoEnable">Keeps the light enabled exactly while it gives any light.</param>
    public static void Dim(this Light light, float intensity, bool autoEnable)
    {
        light.Intensity = intensity;
        if (autoEnable)
            light.Enabled = light.Intensity > 0f;
    }

    private static RigidbodyMover? FindMover(Transform transform, ref RigidbodyMover? kept) =>
        transform.GetComponent<Rigidbody>() is null
            ? null
            : kept = kept.OrNull() ?? transform.GameObject.GetOrAddComponent<RigidbodyMover>();
}
