namespace Quillfen.World;

/// <summary>
/// Plays the <see cref="ObjectMovement"/> on its object in scaled time: through the rigid body in the physics steps
/// if there is one, else on the transform in every frame.
/// </summary>
public sealed class ObjectMovementApplier : Scriptling
{
    private Rigidbody? myRigidbody;
    private float currentTime;

    /// <summary>Seconds into the movement at which it starts. It is read at the first frame.</summary>
    [Authored, Tooltip("快进时间")] public float ForwardTime { get; set; }

    [Authored] public KilnEvent OnMoveStop { get; private set; } = new();

    [Authored] public KilnEvent OnMoveStart { get; private set; } = new();

    public bool IsStopped
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            (value ? OnMoveStop : OnMoveStart).Invoke();
        }
    } = true;

    public ObjectMovement? Movement => GetComponent<ObjectMovement>();

    /// <summary>Sets copies of one mover out of step, if called before their first frame.</summary>
    public void RandomizeForwardTime(float maxForwardTime) => ForwardTime = Rng.Value * maxForwardTime;

    /// <summary>Puts the object where the movement has it at this time. The applier's clock stays as it is.</summary>
    public void UpdateTargetMovement(float time)
    {
        if (Movement?.GetMovementDataAtTime(time) is not { } data)
            return;

        if (data.IsCompleted)
        {
            GameObject.Destroy();
            return;
        }

        if (myRigidbody.IsMissing())
            Transform.Position = data.Position;
        else
            myRigidbody.GameObject.GetOrAddComponent<RigidbodyMover>().MovePosition(data.Position);
        IsStopped = !data.IsMoving;
    }

    protected override void OnFirstFrame()
    {
        myRigidbody = GetComponent<Rigidbody>();
        currentTime = ForwardTime;
        UpdateTargetMovement(currentTime);
    }

    protected override void OnPhysicsStep()
    {
        if (myRigidbody.IsPresent())
            Advance();
    }

    protected override void OnFrame()
    {
        if (myRigidbody.IsMissing())
            Advance();
    }

    private void Advance()
    {
        currentTime += Clock.DeltaTime;
        UpdateTargetMovement(currentTime);
    }
}
