namespace Quillfen.World;

/// <summary>Gives the character a second velocity for what acts on it from outside, such as wind or a blow.</summary>
public sealed class CharacterMotorAccelerator : CharacterMotorAddOn
{
    /// <summary>The share of the velocity that is lost in a second.</summary>
    [Authored] public float Drag { get; set; } = 0.1f;

    /// <summary>The speed lost in a second on the ground, on top of the drag.</summary>
    [Authored] public float GroundFrictionAcceleration { get; set; } = 1f;

    /// <summary>Its vertical part is dropped on the ground.</summary>
    [Authored] public Vector3 Speed { get; set; }

    /// <summary>What has been applied since the last step.</summary>
    [Authored] public Vector3 Acceleration { get; set; }

    /// <summary>Acts for the controller's next step only.</summary>
    public void ApplyAcceleration(Vector3 acceleration) => Acceleration += acceleration;

    protected override void OnActivate() => Character.BeforeUpdate += HandleBeforeUpdate;

    protected override void OnDeactivate() => Character.BeforeUpdate -= HandleBeforeUpdate;

    private void HandleBeforeUpdate(EnhancedCharacterController controller)
    {
        if (controller.IsGrounded)
            Speed = Speed.Horizontal;

        Speed += Acceleration * Clock.DeltaTime;
        Acceleration = Vector3.Zero;
        if (Speed.IsNegligible)
            return;

        float friction = controller.IsGrounded ? GroundFrictionAcceleration : 0f;
        Vector3 loss = (Speed * Drag + Speed.Normalized * friction) * Clock.DeltaTime;
        Speed = loss.Length() > Speed.Length() ? Vector3.Zero : Speed - loss;
        controller.Move(Speed * Clock.DeltaTime);
    }
}
