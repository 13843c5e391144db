namespace Kiln;

/// <summary>One particle. Its place, motion and rotation are in its system's simulation space.</summary>
public struct Particle
{
    public Vector3 Position;

    /// <summary>Its own velocity, which gravity and drag work on.</summary>
    public Vector3 Velocity;

    /// <summary>What its system adds to that, as a wind would.</summary>
    public Vector3 Drift;

    /// <summary>Euler degrees.</summary>
    public Vector3 Rotation;

    /// <summary>Euler degrees per second.</summary>
    public Vector3 Spin;

    public float Size;
    public Color Color;

    /// <summary>Seconds since it was emitted.</summary>
    public float Age;

    public float Lifetime;

    public readonly Vector3 TotalVelocity => Velocity + Drift;
}
