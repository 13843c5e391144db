/*
 * Overwrites each particle's rotation in place, looking the system up anew each time and doing
 * nothing without one.
 */
namespace Quillfen.World;

/// <summary>Turns every particle of its object's system to look along its velocity, after each frame.</summary>
[RunsInEditMode]
public sealed class ParticleRotationByVelocity : Scriptling
{
    [Header("【提示】推荐使用Renderer/Render Alignment = Velocity实现相同效果")]
    [Authored] private bool useTotalVelocity;

    public ParticleSystem? MyParticleSystem => GetComponent<ParticleSystem>();

    protected override void OnAfterFrame()
    {
        if (MyParticleSystem is not { } system)
            return;

        foreach (ref var particle in system.Particles)
        {
            // The particle's present up direction guides the new rotation, so its roll carries
            // over from frame to frame.
            var up = Quaternion.FromEuler(particle.Rotation) * Vector3.Up;
            var velocity = useTotalVelocity ? particle.TotalVelocity : particle.Velocity;
            // World velocities are brought into the object's local axes before they become a
            // rotation.
            if (system.SimulationSpace == ParticleSpace.World)
                velocity = Transform.InverseTransformDirection(velocity);
            particle.Rotation = Quaternion.LookRotation(velocity, up).EulerAngles;
        }
    }
}
