namespace Quillfen.World;

/// <summary>
/// Shifts the character out of colliders that reach into its capsule. After every move it sweeps through the capsule
/// from each of six sides, and backs away from whatever a sweep meets inside.
/// </summary>
[ExecutionOrder(MotorOrder.PushByColliders)]
public sealed class CharacterMotorPushByColliders : CharacterMotorAddOn
{
    /// <summary>A touch this near the axis, below the capsule, is a floor: there the skin is kept clear too.</summary>
    private const float UnderfootDistance = 0.01f;

    private static readonly Vector3[] SideSweeps = [Vector3.Back, Vector3.Forward, Vector3.Right, Vector3.Left];

    // A move asked for after the controller's own would be discarded, so it waits here for the next step.
    private Vector3 pendingOffset;

    /// <summary>The character's own capsule never counts, nor does anything that it ignores.</summary>
    [Header("Script Order: 2")]
    [Authored] public LayerMask PusherLayerMask { get; set; } = LayerMask.Everything;

    /// <summary>
    /// Whether to shift the object at once, rather than by the next step's move, which walls can stop.
    /// </summary>
    [Authored] public bool OffsetAsTransformMovement { get; set; } = true;

    protected override void OnActivate()
    {
        Character.AfterApplyMove += HandleAfterApplyMove;
        Character.BeforeApplyMove += HandleBeforeApplyMove;
    }

    protected override void OnDeactivate()
    {
        Character.AfterApplyMove -= HandleAfterApplyMove;
        Character.BeforeApplyMove -= HandleBeforeApplyMove;
        pendingOffset = Vector3.Zero;
    }

    /// <summary>The nearest point of the upright line between the centres of the two spheres.</summary>
    private static Vector3 NearestOnAxis(Vector3 point, Vector3 top, Vector3 bottom) =>
        top.WithY(Maths.Clamp(point.Y, bottom.Y, top.Y));

    private void HandleAfterApplyMove(EnhancedCharacterController controller, Vector3 totalMotion) => PushByColliders();

    private void HandleBeforeApplyMove(EnhancedCharacterController controller, Vector3 totalMotion)
    {
        controller.Move(pendingOffset);
        pendingOffset = Vector3.Zero;
    }

    private void PushByColliders()
    {
        CapsuleController capsule = Character.Controller;
        (Vector3 top, Vector3 bottom, float radius) =
            (Character.UpSphereCenter, Character.BelowSphereCenter, capsule.Radius);

        Probe(top, top, Vector3.Down, capsule.Height + capsule.SkinWidth);
        if (!Physics.CheckCapsule(top, bottom, radius, PusherLayerMask, asker: capsule))
            return;

        Probe(bottom, bottom, Vector3.Up, capsule.Height);
        foreach (Vector3 direction in SideSweeps)
            Probe(top, bottom, direction, 2f * radius);

        // Sweeps a part of the capsule, given by two centres, from one diameter before its place.
        void Probe(Vector3 first, Vector3 second, Vector3 direction, float reach)
        {
            Vector3 lead = direction * (2f * radius);
            bool hasHit = Physics.CapsuleCast(
                first - lead, second - lead, radius, direction, out RaycastHit hit, reach, PusherLayerMask,
                asker: capsule);
            if (!hasHit || hit.Collider.IsTrigger)
                return;

            bool isOnTheWayIn = Vector3.Dot(hit.Point - first, direction) < 0f;
            if (!isOnTheWayIn || Vector3.Distance(hit.Point, NearestOnAxis(hit.Point, top, bottom)) <= radius)
                GotoSafePlace(hit, direction);
        }
    }

    private void GotoSafePlace(in RaycastHit hit, Vector3 checkDir)
    {
        // Measured from where earlier corrections leave the character, so that two probes do not mend the same depth.
        Vector3 bottom = Character.BelowSphereCenter + pendingOffset;
        Vector3 outward = hit.Point - NearestOnAxis(hit.Point, Character.UpSphereCenter + pendingOffset, bottom);
        bool isUnderfoot = hit.Point.Y < bottom.Y && outward.Horizontal.Length() < UnderfootDistance;
        if (!isUnderfoot && outward.Length() > Character.Controller.Radius)
            return;

        // A face that has passed the axis still pushes the way it faces, rather than drawing the character through.
        float side = Vector3.Dot(checkDir, outward.Normalized) < 0f ? -1f : 1f;
        float clearance = isUnderfoot ? Character.Radius : Character.Controller.Radius;
        Vector3 offset = outward - outward.Normalized * (side * clearance);
        if (OffsetAsTransformMovement)
            Transform.Position += offset;
        else
            pendingOffset += offset;
    }
}
