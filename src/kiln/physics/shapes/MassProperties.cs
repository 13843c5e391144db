using Jitter2.LinearMath;

namespace Kiln;

/// <summary>How a solid of density 1 is spread about an origin. Solids about the same origin add up.</summary>
/// <param name="Volume">Also the mass.</param>
/// <param name="Moment">The centre of mass times the volume.</param>
/// <param name="Inertia">About the origin, not about the centre of mass.</param>
internal readonly record struct MassProperties(float Volume, Vector3 Moment, JSymmetricMatrix Inertia)
{
    public Vector3 Center => Volume > 0f ? Moment / Volume : Vector3.Zero;

    public JSymmetricMatrix InertiaAboutCenter => Inertia - PointInertia(Center);

    public static MassProperties Centered(float volume, Vector3 principalInertia) =>
        new(volume, Vector3.Zero, JSymmetricMatrix.CreateScale(principalInertia));

    public static MassProperties operator +(in MassProperties a, in MassProperties b) =>
        new(a.Volume + b.Volume, a.Moment + b.Moment, a.Inertia + b.Inertia);

    /// <summary>The same solid, seen from the frame in which its origin has the given pose.</summary>
    public MassProperties Placed(in RigidPose pose)
    {
        var center = pose.TransformPoint(Center);
        var turned = JSymmetricMatrix.Transform(InertiaAboutCenter, JMatrix.CreateFromQuaternion(pose.Rotation));
        return new(Volume, center * Volume, turned + PointInertia(center));
    }

    private JSymmetricMatrix PointInertia(Vector3 at) =>
        (JSymmetricMatrix.Identity * at.LengthSquared() - JSymmetricMatrix.Outer(at)) * Volume;
}
