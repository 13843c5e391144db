namespace Quillfen.World;

/// <summary>An add-on that acts on the rigid bodies which the character walks into or stands on.</summary>
[Requires<CharacterMotorForwardWalker>]
public abstract class CharacterMotorPushAddOn : CharacterMotorAddOn, IControllerHitHandler
{
    private readonly ComponentGetter<CharacterMotorForwardWalker> walker = new();

    /// <summary>The wanted direction of walking, at length 1.</summary>
    protected Vector3 WalkDirection => walker.GetComponent(this)?.TargetForward ?? Vector3.Zero;

    /// <summary>The wanted direction of walking, times the strength.</summary>
    protected Vector3 WalkEffort => WalkDirection * (walker.GetComponent(this)?.ForwardStrength ?? 0f);

    void IControllerHitHandler.OnControllerHit(ControllerHit hit)
    {
        if (hit.Rigidbody is { } body)
            HandleBodyHit(body, hit.Point, isUnderneath: hit.Point.Y < Character.BelowSphereCenter.Y);
    }

    /// <summary>Called for every contact of the controller's moves with a body, kinematic or not.</summary>
    protected abstract void HandleBodyHit(Rigidbody body, Vector3 point, bool isUnderneath);
}
