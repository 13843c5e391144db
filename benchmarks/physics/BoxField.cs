using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Solver = Jitter2.World;

namespace Quillfen.Benchmarks;

/// <summary>The same thousand boxes above a floor, built in Kiln and in the bare solver.</summary>
internal static class BoxField
{
    public const float Step = Clock.DefaultPhysicsStep;

    private static readonly Vector3 FloorCenter = new(0f, -0.5f, 0f);
    private static readonly Vector3 FloorSize = new(200f, 1f, 200f);
    private static readonly Vector3 Gravity = new PhysicsSettings().Gravity;

    private static IEnumerable<(Vector3 Position, Quaternion Rotation)> Boxes => Enumerable.Range(0, 1000).Select(i =>
        (new Vector3(i % 10 - 4.5f, i / 100 + 0.5f, i / 10 % 10 - 4.5f) * 2f, Quaternion.FromEuler(i * 7, i * 13, 0)));

    /// <summary>Each frame of the engine is one physics step.</summary>
    public static Engine InKiln(HeadlessHost host)
    {
        host.Clock.FrameTime = Step;
        var engine = Engine.Start(host, new EngineOptions());
        var floor = new GameObject();
        floor.Transform.Position = FloorCenter;
        floor.AddComponent<BoxCollider>().Size = FloorSize;
        foreach (var (position, rotation) in Boxes)
        {
            var box = new GameObject();
            box.Transform.SetPose(position, rotation);
            box.AddComponent<BoxCollider>();
            box.AddComponent<Rigidbody>();
        }

        return engine;
    }

    /// <summary>
    /// What Kiln does to each body ahead of a step, done here too so that both sides simulate the same heap: gravity as
    /// a change of velocity, held off a sleeper that still has contacts, and the limit on spin.
    /// </summary>
    public static void PrepareStep(Solver world)
    {
        foreach (var body in world.RigidBodies)
        {
            ref var data = ref body.Data;
            if (body.MotionType != MotionType.Dynamic)
                continue;

            Vector3 spin = data.AngularVelocity;
            data.AngularVelocity = spin.ClampLength(Physics.DefaultMaxAngularSpeed);
            if (data.IsActive || body.Contacts.Count == 0)
                data.DeltaVelocity = Gravity * (Vector3)data.InverseMassVector * (body.Mass * Step);
        }
    }

    public static Solver InSolver()
    {
        var world = new Solver();
        Add(FloorCenter, Quaternion.Identity, FloorSize).MotionType = MotionType.Static;
        foreach (var (position, rotation) in Boxes)
            Add(position, rotation, Vector3.One);

        return world;

        // Tuned as Kiln tunes its bodies, so that both sides have the same work to do.
        RigidBody Add(JVector position, JQuaternion rotation, JVector size)
        {
            var body = world.CreateRigidBody();
            (body.Position, body.Orientation) = (position, rotation);
            (body.Friction, body.Damping, body.DeactivationThreshold) = (0.6f, (0f, 0f), (0.01f, 0.01f));
            body.AffectedByGravity = false;
            body.AddShape(new BoxShape(size));
            return body;
        }
    }
}
