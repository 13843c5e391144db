using System.Diagnostics.CodeAnalysis;

namespace Quillfen.World;

/// <summary>Moves an object at a steady velocity: through its rigid body if it has one, else in every frame.</summary>
public sealed class ConstantVelocity : Scriptling
{
    [Authored] private Transform? target;

    /// <summary>Units per second.</summary>
    [Authored] public Vector3 Velocity { get; set; } = Vector3.Forward;

    [Authored] public bool Inverse { get; set; }

    /// <summary>The velocity is turned and scaled with this component's object, whichever object moves.</summary>
    [Authored] public bool IsLocal { get; set; } = true;

    /// <summary>What moves: the component's own transform unless another is set.</summary>
    [AllowNull]
    public Transform Target
    {
        get => target = target.OrNull() ?? Transform;
        set => target = value;
    }

    private Vector3 FinalWorldVelocity =>
        (IsLocal ? Transform.TransformVector(Velocity) : Velocity) * (Inverse ? -1f : 1f);

    protected override void OnPhysicsStep()
    {
        if (Target.GetComponent<Rigidbody>() is { } body)
            body.MovePosition(body.Position + FinalWorldVelocity * Clock.DeltaTime);
    }

    protected override void OnFrame()
    {
        if (Target.GetComponent<Rigidbody>() is null)
            Target.Position += FinalWorldVelocity * Clock.DeltaTime;
    }

    protected override void OnAddedInEditor() => target = Target;
}
