namespace Quillfen.World;

/// <summary>Keeps the character on a slope that it walks down, where it would otherwise descend in hops.</summary>
[ExecutionOrder(MotorOrder.GroundClamp)]
public sealed class CharacterMotorGroundClamp : CharacterMotorAddOn
{
    /// <summary>The steepest ground that is followed, in degrees.</summary>
    [Header("Script Order: 5")]
    [Authored] public float ClampSlopeLimit { get; set; } = 60f;

    protected override void OnActivate() => Character.BeforeApplyMove += HandleBeforeApplyMove;

    protected override void OnDeactivate() => Character.BeforeApplyMove -= HandleBeforeApplyMove;

    private void HandleBeforeApplyMove(EnhancedCharacterController controller, Vector3 totalMotion)
    {
        if (!controller.RestsOnSlope || controller.GroundSlopeAngle > ClampSlopeLimit)
            return;

        Vector3 origin = controller.GroundHitPoint + totalMotion + Vector3.Up * controller.SkinWidth;
        float steepestDrop = totalMotion.Horizontal.Length() * MathF.Tan(ClampSlopeLimit * Maths.Deg2Rad);
        float reach = steepestDrop + controller.NearGroundDistance + controller.SkinWidth;
        if (controller.ProbeGround(origin, reach, out RaycastHit hit))
            controller.Move(Vector3.Up * (hit.Point.Y - origin.Y));
    }
}
