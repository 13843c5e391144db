namespace Quillfen.World;

/// <summary>Spins its object at a steady rate.</summary>
public class ConstantRotation : Scriptling
{
    /// <summary>Degrees per second.</summary>
    [Authored] public float RotationSpeed { get; set; } = 30f;

    /// <summary>The first frame reverses the speed, one time in two.</summary>
    [Authored] private bool isRandomRotateDirection;

    /// <summary>In the object's own space.</summary>
    [Authored] private Vector3 axis = Vector3.Up;

    [Authored] private bool randomInitialRotation;

    /// <summary>
    /// Turns by the real time since start-up. Its first frame catches up on all of that, and so does the first after a
    /// time switched off, which keeps equal spinners in step whenever they appear.
    /// </summary>
    [Authored] private bool ignoreTimeScale;

    private float lastUpdateRealTime;

    protected override void OnFirstFrame()
    {
        if (!Application.IsPlaying)
            return;

        if (isRandomRotateDirection && Rng.Value >= 0.5f)
            RotationSpeed = -RotationSpeed;
        if (randomInitialRotation)
            Turn(Rng.Range(0, 360));
    }

    protected sealed override void OnFrame()
    {
        if (!Application.IsPlaying)
            return;

        float step = Clock.DeltaTime;
        if (ignoreTimeScale)
        {
            float now = Clock.RealTime;
            (step, lastUpdateRealTime) = (now - lastUpdateRealTime, now);
        }

        Turn(step * RotationSpeed);
    }

    private void Turn(float degrees) => Transform.Rotate(Quaternion.AngleAxis(degrees, axis));
}
