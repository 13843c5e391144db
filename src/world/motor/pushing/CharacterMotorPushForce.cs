namespace Quillfen.World;

/// <summary>
/// Pushes the dynamic bodies that the character walks into, and weighs on those it stands on, as far as their
/// <see cref="CharMotorRigidInfo"/> allows. The controller's step collects at most one force for each body, and every
/// physics step until the next applies them.
/// </summary>
public sealed class CharacterMotorPushForce : CharacterMotorPushAddOn
{
    /// <summary>Sent to the body's object with each <see cref="ApplyForceData"/> that is applied.</summary>
    public const string ApplyForceMessageName = "OnCharacerMotorForce";

    private readonly List<ApplyForceData> applyForceDatas = [];

    public enum ForceTypes
    {
        Weight,
        Push,
    }

    /// <summary>The push at full walking strength.</summary>
    [Authored] public float WalkStrengthToForce { get; set; } = 12f;

    [Authored] public float WeightForce { get; set; } = 2f;

    [Authored] public Curve WeightForceScaleBySlopeAngle { get; set; } = Curve.Eased((0f, 1f), (45f, 1f), (55f, 0f));

    /// <summary>By a contact's height, from 0 at the centre of the upper sphere to 1 at the capsule's top.</summary>
    [Authored] public Curve PushForceScaleByTopHitProgress { get; set; } = Curve.Eased((0.7f, 1f), (1f, 0f));

    /// <summary>By the degrees between the direction of walking and that of the contact.</summary>
    [Authored] public Curve PushForceScaleBySideHitAngle { get; set; } = Curve.Eased((0f, 1f), (90f, 0f));

    /// <summary>What has been collected since the controller's last step began. The list is reused.</summary>
    public IReadOnlyList<ApplyForceData> ApplyForceDatas => applyForceDatas;

    public static bool IsPushable(Rigidbody body) =>
        !body.IsKinematic && CharMotorRigidInfoStorage.Of(body) is { IsPushable: true };

    protected override void OnActivate() => Character.BeforeUpdate += HandleControllerBeforeUpdate;

    protected override void OnDeactivate()
    {
        Character.BeforeUpdate -= HandleControllerBeforeUpdate;

        // Physics steps come first in a frame, so they would apply these again however late the add-on came back.
        applyForceDatas.Clear();
    }

    protected override void OnPhysicsStep()
    {
        if (!Character.Enabled)
            applyForceDatas.Clear();

        // Ground that the character only hovers near gives no contact, but bears its weight all the same.
        if (Character.Ground?.AttachedRigidbody is { } ground && AwaitsForce(ground))
            Collect(ground, CalculateWeightForceFor(ground), Character.BelowCenter, ForceTypes.Weight);

        for (int i = 0; i < applyForceDatas.Count; i++)
            applyForceDatas[i].Apply();
    }

    protected override void HandleBodyHit(Rigidbody body, Vector3 point, bool isUnderneath)
    {
        if (!AwaitsForce(body))
            return;

        if (!isUnderneath)
            Collect(body, CalculatePushForceFor(body) * PushScaleAt(point), point, ForceTypes.Push);
        else if (Character.IsGrounded)
            Collect(body, CalculateWeightForceFor(body), point, ForceTypes.Weight);
    }

    private void HandleControllerBeforeUpdate(EnhancedCharacterController controller) => applyForceDatas.Clear();

    private bool AwaitsForce(Rigidbody body)
    {
        foreach (ApplyForceData data in applyForceDatas)
        {
            if (data.Rigidbody == body)
                return false;
        }

        return IsPushable(body);
    }

    private void Collect(Rigidbody body, Vector3 force, Vector3 point, ForceTypes type)
    {
        if (!force.IsNegligible)
            applyForceDatas.Add(new ApplyForceData(body, force, point, type));
    }

    private Vector3 CalculateWeightForceFor(Rigidbody body) =>
        Vector3.Down * WeightForce
        * WeightForceScaleBySlopeAngle.Evaluate(Character.GroundSlopeAngle)
        * (CharMotorRigidInfoStorage.Of(body)?.WeightForceScale ?? 1f);

    private Vector3 CalculatePushForceFor(Rigidbody body) =>
        WalkEffort * WalkStrengthToForce * (CharMotorRigidInfoStorage.Of(body)?.PushForceScale ?? 1f);

    private float PushScaleAt(Vector3 point)
    {
        float shoulder = Character.UpSphereCenter.Y;
        return point.Y > shoulder
            ? PushForceScaleByTopHitProgress.Evaluate(Maths.InverseLerp(shoulder, Character.UpCenter.Y, point.Y))
            : PushForceScaleBySideHitAngle.Evaluate(Vector3.Angle((point - Character.Center).Heading, WalkDirection));
    }

    /// <summary>A force on a body, and the point that it acts at, in world space.</summary>
    public sealed class ApplyForceData(Rigidbody? rigidbody, Vector3 force, Vector3 point, ForceTypes forceType)
    {
        public Rigidbody? Rigidbody { get; set; } = rigidbody;

        public Vector3 Force { get; set; } = force;

        public Vector3 Point { get; set; } = point;

        public ForceTypes ForceType { get; set; } = forceType;

        /// <summary>
        /// Adds the force for one physics step and tells the body. Nothing for no force or a missing body.
        /// </summary>
        public void Apply()
        {
            if (Rigidbody.IsMissing() || Force.IsNegligible)
                return;

            Rigidbody.AddForceAtPosition(Force, Point);
            Rigidbody.GameObject.SendMessage(ApplyForceMessageName, this);
        }
    }
}
