namespace Kiln;

/// <summary>A component that is told what the capsule controller on its object runs into.</summary>
public interface IControllerHitHandler
{
    /// <summary>Called inside <see cref="CapsuleController.Move"/>, once the transform is in place.</summary>
    void OnControllerHit(ControllerHit hit);
}
