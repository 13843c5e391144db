namespace Quillfen.World;

/// <summary>Pushes each instance in a random direction within a cone around this object's forward axis.</summary>
public sealed class PrefabSpawnerForceCone : PrefabSpawnerForce
{
    /// <summary>Degrees away from the forward axis.</summary>
    [Authored] private RandomRangeFloat pitchRange = new(0f, 25f);

    /// <summary>Degrees around the forward axis; 0 is below it.</summary>
    [Authored] private RandomRangeFloat yawRange = new(0f, 360f);

    protected override Vector3 GetForceDirection(Rigidbody body)
    {
        Vector3 tilted = Quaternion.AngleAxis(pitchRange.RandomValue, Vector3.Right) * Vector3.Forward;
        return Transform.TransformDirection(Quaternion.AngleAxis(yawRange.RandomValue, Vector3.Forward) * tilted);
    }
}
