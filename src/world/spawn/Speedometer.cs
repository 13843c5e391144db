namespace Quillfen.World;

/// <summary>
/// Measures an object's mean velocity over a sliding window of scaled time, and writes it to numbers. A target with a
/// rigid body is measured in the physics steps, any other in every frame.
/// </summary>
public sealed class Speedometer : Scriptling
{
    private readonly List<Vector3> sampleMotions = [];
    private readonly List<float> sampleDeltaTimes = [];

    [Authored] private GameObject? target;

    /// <summary>The window's length in seconds. The newest sample always counts, so 0 means that one alone.</summary>
    [Authored, Min(0f)] private float sampleTime;

    [Authored] private List<Output> outputs = [];
    [Authored] private bool logInfo;

    private Rigidbody? targetRigidbody;
    private Vector3 lastPosition;

    /// <summary>The local ones are along the speedometer's own axes, in world units.</summary>
    public enum OutputSpeedTypes
    {
        Speed,
        WorldX,
        WorldY,
        WorldZ,
        LocalX,
        LocalY,
        LocalZ,
    }

    /// <summary>In world space. It keeps its value while time stands still.</summary>
    public Vector3 Velocity { get; set; }

    public GameObject? Target
    {
        get => target;
        set
        {
            if (target == value)
                return;

            target = value;
            FindTargetRigidbody();
        }
    }

    /// <summary>Zero without a target.</summary>
    public Vector3 CurrentPosition =>
        target.IsMissing() ? Vector3.Zero : targetRigidbody.OrNull()?.Position ?? target.Transform.Position;

    /// <summary>How many samples the window holds.</summary>
    public int SampleCount => sampleMotions.Count;

    protected override void OnActivate()
    {
        FindTargetRigidbody();
        lastPosition = CurrentPosition;
        DropOldest(SampleCount);
        Velocity = Vector3.Zero;
    }

    protected override void OnPhysicsStep()
    {
        if (targetRigidbody.IsPresent())
            Measure(Clock.DeltaTime);
    }

    protected override void OnFrame()
    {
        if (targetRigidbody.IsMissing())
            Measure(Clock.DeltaTime);
    }

    protected override void OnAddedInEditor() => target = target.OrNull() ?? GameObject;

    private void FindTargetRigidbody() => targetRigidbody = target.OrNull()?.GetComponent<Rigidbody>();

    private void Measure(float deltaTime)
    {
        Vector3 position = CurrentPosition;
        AddSample(position - lastPosition, deltaTime);
        lastPosition = position;

        Vector3 motion = Vector3.Zero;
        float time = 0f;
        for (int i = SampleCount - 1; i >= 0; i--)
        {
            if (time + sampleDeltaTimes[i] > sampleTime && i < SampleCount - 1)
            {
                DropOldest(i + 1);
                break;
            }

            motion += sampleMotions[i];
            time += sampleDeltaTimes[i];
        }

        if (time != 0f)
            Velocity = motion / time;

        foreach (Output output in outputs)
            output.NumberBehaviour.OrNull()?.ValueAsFloat = SpeedOf(output.SpeedType);
        if (logInfo)
            Log.Info($"{target}.velocity = {Velocity.ToLogText()}, speed = {Velocity.Length():0.000}", this);
    }

    private void AddSample(Vector3 motion, float deltaTime)
    {
        // Samples of no duration never leave the window by themselves, so all frames of a pause share one.
        if (deltaTime == 0f && sampleDeltaTimes is [.., 0f])
        {
            sampleMotions[^1] += motion;
            return;
        }

        sampleMotions.Add(motion);
        sampleDeltaTimes.Add(deltaTime);
    }

    private void DropOldest(int count)
    {
        sampleMotions.RemoveRange(0, count);
        sampleDeltaTimes.RemoveRange(0, count);
    }

    private float SpeedOf(OutputSpeedTypes type) => type switch
    {
        OutputSpeedTypes.WorldX => Velocity.X,
        OutputSpeedTypes.WorldY => Velocity.Y,
        OutputSpeedTypes.WorldZ => Velocity.Z,
        OutputSpeedTypes.LocalX => Transform.InverseTransformDirection(Velocity).X,
        OutputSpeedTypes.LocalY => Transform.InverseTransformDirection(Velocity).Y,
        OutputSpeedTypes.LocalZ => Transform.InverseTransformDirection(Velocity).Z,
        _ => Velocity.Length(),
    };

    public sealed class Output
    {
        [Authored] public OutputSpeedTypes SpeedType { get; set; }

        [Authored] public NumberBehaviour? NumberBehaviour { get; set; }
    }
}
