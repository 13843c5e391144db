namespace Quillfen.World.Tests;

/// <summary>A test with one character, whose hooks it can borrow, and shorthands for the usual props.</summary>
public abstract class MotorTest : EngineTest
{
    /// <summary>From the character's position down to the bottom of its skin.</summary>
    protected const float StandingHeight = 1.08f;

    /// <summary>The character's moves pass through this layer.</summary>
    protected const int GhostLayer = 4;

    protected MotorTest()
    {
        AddRigidInfo("Platform", "");
        AddRigidInfo("Sticky", """ "inheritMovingPlatformVelocity": false """);
        AddRigidInfo("Crate", """ "isMovingPlatform": false, "weightForceScale": 3 """);
        AddRigidInfo("Bolted", """ "pushForceScale": 0, "weightForceScale": 0 """);
        Content.Add("Settings/physics", $$"""
            { "asset": "PhysicsSettings", "ignoredLayers": [{ "first": {{1 << GhostLayer}}, "second": "Default" }] }
            """);
        Restart();
    }

    protected static EnhancedCharacterController Hero => At<EnhancedCharacterController>("Hero");

    protected static Vector3 Feet => Hero.BelowCenter;

    protected static Driver Hooks => At<Driver>("Hero");

    /// <summary>Makes the character with its feet at a place.</summary>
    protected static void SpawnHero(string addOns = "", Vector3 feet = default, string controller = "") => Spawn($$"""
        {
          "name": "Hero", "position": {{Text(feet + Vector3.Up * StandingHeight)}},
          "components": {
            "CapsuleController": { "slopeLimit": 70 }, "EnhancedCharacterController": { {{controller}} },
            "MotorTest.Driver": {}, {{addOns}}
          }
        }
        """);

    /// <summary>Makes the character with one add-on, and gives that.</summary>
    protected static T SpawnHero<T>(string fields = "", Vector3 feet = default, string controller = "") where T : class
    {
        SpawnHero($$""" "{{typeof(T).Name}}": { {{fields}} } """, feet, controller);
        return At<T>("Hero");
    }

    /// <summary>Steers in every frame from now on, as an input component would.</summary>
    protected static void Walk(Vector3 direction, float strength = 1f)
    {
        var walker = At<CharacterMotorForwardWalker>("Hero");
        Hooks.EachFrame = () => (walker.TargetForward, walker.ForwardStrength) = (direction, strength);
    }

    /// <summary>A wide floor whose top is at height 0.</summary>
    protected static GameObject Floor() => Block("Floor", new(0, -0.5f, 0), new(200, 1, 200));

    /// <summary>A wide slope that rises along z, on which a character with its feet at 0 rests.</summary>
    protected static GameObject Slope(float degrees)
    {
        Quaternion tilt = Quaternion.FromEuler(-degrees, 0, 0);
        GameObject slope = Block("Slope", Vector3.Up * 0.58f + tilt * Vector3.Down * 1.08f, new(20, 1, 100));
        slope.Transform.Rotation = tilt;
        return slope;
    }

    protected static GameObject Block(string name, Vector3 position, Vector3 size, string components = "") =>
        Spawn($$"""
            {
              "name": "{{name}}", "tag": "{{name}}", "position": {{Text(position)}},
              "components": { "BoxCollider": { "size": {{Text(size)}} }, {{components}} }
            }
            """);

    /// <summary>A box with a rigid body, tagged with its name.</summary>
    protected static Rigidbody Body(string name, Vector3 position, Vector3 size, string fields = "")
    {
        Block(name, position, size, $$""" "Rigidbody": { {{fields}} }, "MotorTest.Driver": {} """);
        return At<Rigidbody>(name);
    }

    /// <summary>A kinematic box that keeps moving, and turning by degrees a second about the vertical.</summary>
    protected static Rigidbody Mover(string name, Vector3 position, Vector3 size, Vector3 velocity, float spin = 0f)
    {
        Rigidbody body = Body(name, position, size, """ "isKinematic": true """);
        At<Driver>(name).EachStep = () =>
        {
            body.MovePosition(body.Position + velocity * Clock.DeltaTime);
            body.MoveRotation(Quaternion.AngleAxis(spin * Clock.DeltaTime, Vector3.Up) * body.Rotation);
        };
        return body;
    }

    protected static float Yaw(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.Rad2Deg;

    protected static Vector3 AtYaw(float degrees) => Quaternion.AngleAxis(degrees, Vector3.Up) * Vector3.Forward;

    /// <summary>Runs for a time, and gives the number of frames that ended in the air.</summary>
    protected int FramesInAir(double seconds) => Enumerable.Range(0, (int)(seconds * FrameRate)).Count(_ =>
    {
        Step();
        return !Hero.IsGrounded;
    });

    private static string Text(Vector3 v) => $"[{v.X}, {v.Y}, {v.Z}]";

    private void AddRigidInfo(string tag, string fields) =>
        Content.Add($"Char Motor/Rigid Infos/{tag}", $$"""{ "asset": "CharMotorRigidInfo", {{fields}} }""");

    /// <summary>Runs a test's code in the hooks, and passes on the motor's messages.</summary>
    protected sealed class Driver : Scriptling
    {
        public Action? EachFrame { get; set; }

        public Action? EachStep { get; set; }

        public Action<string>? OnGroundMessage { get; set; }

        public List<CharacterMotorPushForce.ApplyForceData> Forces { get; } = [];

        public List<CharacterMotorPushMessageBroadcaster.PushInfo> Pushes { get; } = [];

        protected override void OnFrame() => EachFrame?.Invoke();

        protected override void OnPhysicsStep() => EachStep?.Invoke();

        private void OnGroundEnter(EnhancedCharacterController controller) => OnGroundMessage?.Invoke("enter");

        private void OnGroundExit(EnhancedCharacterController controller) => OnGroundMessage?.Invoke("exit");

        private void OnCharacerMotorForce(CharacterMotorPushForce.ApplyForceData data) => Forces.Add(data);

        private void OnPushByCharacterMotor(CharacterMotorPushMessageBroadcaster.PushInfo info) => Pushes.Add(info);
    }
}
