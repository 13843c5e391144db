namespace Quillfen.World;

// What the character touches and stands on.
public sealed partial class EnhancedCharacterController
{
    /// <summary>Sent, with the controller, to the ground's object and then to that of its rigid body.</summary>
    public const string MessageGroundEnter = "OnGroundEnter";

    /// <inheritdoc cref="MessageGroundEnter"/>
    public const string MessageGroundExit = "OnGroundExit";

    private const float WallAngle = 90f;

    /// <summary>Ground whose normal points this far up counts as level.</summary>
    private const float LevelNormalY = 0.99f;

    private readonly List<ControllerHit> hitsFromSide = [];
    private readonly List<RaycastHit> nearGroundHits = [];
    private Collider? ground;
    private bool hitGroundThisUpdate;
    private bool isLeavingGround;

    /// <summary>None in the air, and once the ground has been destroyed.</summary>
    public Collider? Ground => ground.OrNull();

    /// <summary>The last step's contacts between the centres of the two spheres. The list is reused.</summary>
    public IReadOnlyList<ControllerHit> HitsFromSide => hitsFromSide;

    /// <summary><see cref="Velocity"/> as it was when the last ground was entered.</summary>
    public Vector3 LastGroundedVelocity { get; private set; }

    /// <summary>The scaled time at which the character last took to the air.</summary>
    public float LastLeaveGroundTime { get; private set; }

    /// <summary>Of the latest ground contact, also while in the air.</summary>
    public Vector3 GroundHitPoint { get; private set; }

    /// <summary>Of the latest ground contact. It never points down, and is zero before the first contact.</summary>
    public Vector3 GroundHitNormal { get; private set; }

    /// <summary>The motion of the step that made the latest ground contact.</summary>
    public Vector3 GroundHitMovement { get; private set; }

    public bool IsGrounded => Controller.IsGrounded || Ground is not null;

    /// <summary>Degrees from 0, level, to 90, which is also the value before the first contact.</summary>
    public float GroundSlopeAngle =>
        WallAngle - MathF.Atan2(GroundHitNormal.Y, GroundHitNormal.Horizontal.Length()) * Maths.Rad2Deg;

    public bool IsGroundedAndCanStand => IsGrounded && GroundSlopeAngle <= StandMaxSlopeAngle;

    /// <summary>The scaled seconds since the take-off. It means nothing on the ground.</summary>
    internal float TimeInAir => Clock.Time - LastLeaveGroundTime;

    /// <summary>Whether the latest ground contact was too steep to stand on, yet no wall.</summary>
    internal bool IsGroundTooSteep => GroundSlopeAngle is var angle and < WallAngle && angle > StandMaxSlopeAngle;

    /// <summary>Whether the character is on ground that is not level, and is not taking off from it.</summary>
    internal bool RestsOnSlope => IsGrounded && SpeedY <= 0f && GroundHitNormal.Y < LevelNormalY;

    /// <summary>Whether there is a ground although the capsule itself did not come down on it.</summary>
    private bool IsNearGrounded => !Controller.IsGrounded && Ground is not null;

    /// <summary>
    /// Finds the solid ground under the capsule whose touch lies nearest to <see cref="BelowCenter"/>.
    /// </summary>
    /// <param name="distanceBelow">The reach from the capsule's own bottom, without the skin.</param>
    /// <param name="nearGroundHit">Empty when there is none.</param>
    public bool NearGroundCast(float distanceBelow, out RaycastHit nearGroundHit)
    {
        (Vector3 sphere, Vector3 feet, float radius) = (BelowSphereCenter, BelowCenter, Radius);
        Physics.SphereCastAll(
            sphere + Vector3.Up * radius, radius, Vector3.Down, nearGroundHits, Controller.Radius + distanceBelow,
            NearGroundLayerMask, hitTriggers: false, asker: Controller);

        nearGroundHit = default;
        float nearest = float.PositiveInfinity;
        foreach (RaycastHit hit in nearGroundHits)
        {
            float distance = Vector3.Distance(hit.Point, feet);
            if (distance < nearest && hit.Point.Y < sphere.Y && (hit.Point - sphere).Horizontal.Length() < radius)
                (nearGroundHit, nearest) = (hit, distance);
        }

        return float.IsFinite(nearest);
    }

    void IControllerHitHandler.OnControllerHit(ControllerHit hit)
    {
        if (hit.Point.Y < BelowSphereCenter.Y)
            TouchGround(hit.Collider, hit.Point, hit.Normal.Y > 0f ? hit.Normal : -hit.Normal);
        else if (hit.Point.Y <= UpSphereCenter.Y)
            hitsFromSide.Add(hit);
    }

    /// <summary>Casts a ray straight down at the layers that count as ground, past the character itself.</summary>
    internal bool ProbeGround(Vector3 origin, float reach, out RaycastHit hit) =>
        Physics.Raycast(origin, Vector3.Down, out hit, reach, NearGroundLayerMask, asker: Controller);

    private void UpdateGround()
    {
        if (DoNearGroundDetection && !Controller.IsGrounded && !hitGroundThisUpdate
            && NearGroundCast(NearGroundDistance, out RaycastHit hit))
        {
            // The normal that the bottom sphere would meet if it were let down onto the point.
            Vector3 toAxis = (BelowSphereCenter - hit.Point).Horizontal;
            float rise = MathF.Sqrt(MathF.Max(Controller.Radius * Controller.Radius - toAxis.LengthSquared(), 0f));
            TouchGround(hit.Collider, hit.Point, toAxis.WithY(rise).Normalized);
        }

        if (!hitGroundThisUpdate)
            SetGround(null);
    }

    private void TouchGround(Collider collider, Vector3 point, Vector3 normal)
    {
        (GroundHitPoint, GroundHitNormal, GroundHitMovement) = (point, normal, totalMotion);
        SetGround(collider);
        hitGroundThisUpdate = true;
    }

    private void SetGround(Collider? next)
    {
        Collider? previous = Ground;
        if (next == previous)
            return;

        // Whoever hears of the exit may teleport or switch off the character. That call finishes the change instead.
        if (previous is not null && !isLeavingGround)
        {
            AnnounceExit(previous);
            if (ground != previous)
                return;
        }

        ground = next;
        if (next is not null)
        {
            LastGroundedVelocity = Velocity;
            GroundEntered?.Invoke(this, next);
            SendToGround(next, MessageGroundEnter);
            if (previous is null)
                Grounded?.Invoke(this, next);
        }
        else if (previous is not null)
        {
            LastLeaveGroundTime = Clock.Time;
            Floated?.Invoke(this, previous);
        }
    }

    private void AnnounceExit(Collider left)
    {
        isLeavingGround = true;
        try
        {
            GroundExited?.Invoke(this, left);
            SendToGround(left, MessageGroundExit);
        }
        finally
        {
            isLeavingGround = false;
        }
    }

    private void SendToGround(Collider collider, string message)
    {
        collider.GameObject.SendMessage(message, this);
        if (collider.AttachedRigidbody is { } body && body.GameObject != collider.GameObject)
            body.GameObject.SendMessage(message, this);
    }
}
