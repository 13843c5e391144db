namespace Kiln.Tests;

/// <summary>A test in which each frame is one physics step, with shorthands for the usual props.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected const float StepTime = Clock.DefaultPhysicsStep;
    protected const int GhostLayer = 4;

    protected PhysicsTest() => FrameRate = 50;

    /// <summary>A wide floor whose top is at height 0.</summary>
    protected static BoxCollider Ground() => Block(new(0, -0.5f, 0), new(200, 1, 200));

    protected static BoxCollider Block(Vector3 position, Vector3 size, Vector3 rotation = default) => Spawn($$"""
        {
          "name": "Block", "position": {{Text(position)}}, "rotation": {{Text(rotation)}}, "scale": {{Text(size)}},
          "components": { "BoxCollider": {} }
        }
        """).GetComponent<BoxCollider>()!;

    /// <summary>A slope that rises along z from the given place on the ground.</summary>
    protected static BoxCollider Ramp(float z, float degrees)
    {
        var middle = new Vector3(0, 0, z) + Quaternion.FromEuler(-degrees, 0, 0) * new Vector3(0, -0.5f, 10);
        return Block(middle, new(20, 1, 20), new(-degrees, 0, 0));
    }

    protected static Rigidbody Body(Vector3 position, string fields = "{}", string collider = "\"BoxCollider\": {}") =>
        Spawn($$"""
            { "name": "Body", "position": {{Text(position)}}, "components": { "Rigidbody": {{fields}}, {{collider}} } }
            """).GetComponent<Rigidbody>()!;

    protected static Rigidbody Floating(Vector3 position = default) => Body(position, """{ "useGravity": false }""");

    protected static Rigidbody Kinematic(Vector3 position, Vector3 size) =>
        Body(position, """{ "isKinematic": true }""", $$""" "BoxCollider": { "size": {{Text(size)}} } """);

    /// <summary>A flat square of two triangles that faces up.</summary>
    protected static MeshCollider MeshFloor(float half)
    {
        var floor = Spawn<MeshCollider>();
        floor.SharedMesh = new Mesh
        {
            Vertices = [new(-half, 0, -half), new(-half, 0, half), new(half, 0, half), new(half, 0, -half)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        return floor;
    }

    protected static Probe Watch(Component component) => component.GameObject.AddComponent<Probe>();

    protected static string Text(Vector3 v) => $"[{v.X}, {v.Y}, {v.Z}]";

    /// <summary>Restarts with a collision table in which the ghost layer passes through the default one.</summary>
    protected void RestartWithGhostLayer()
    {
        Content.Add("Settings/physics", $$"""
            { "asset": "PhysicsSettings", "ignoredLayers": [{ "first": {{1 << GhostLayer}}, "second": "Default" }] }
            """);
        Restart();
    }

    /// <summary>Runs a test's code in the physics hooks, and keeps what the last step or move reported.</summary>
    protected sealed class Probe : Scriptling, IControllerHitHandler
    {
        public Action? EachStep { get; set; }

        public Action<Contact>? EachContact { get; set; }

        public List<ContactPoint[]> Contacts { get; } = [];

        public List<(ControllerHit Hit, Vector3 Position)> Hits { get; } = [];

        public ContactPoint[]? With(Collider other) =>
            Contacts.SingleOrDefault(points => points[0].OtherCollider == other);

        public void OnControllerHit(ControllerHit hit) => Hits.Add((hit, Transform.Position));

        protected override void OnPhysicsStep()
        {
            Contacts.Clear();
            EachStep?.Invoke();
        }

        protected override void OnContact(Contact contact)
        {
            Contacts.Add(contact.Points.ToArray());
            EachContact?.Invoke(contact);
        }
    }
}
