/*
 * Checks components that tie a transform to another one, to the camera or to the pointer: pose
 * copies, aiming, chase cameras, billboards and a pointer-driven camera root. The constructor
 * spawns a nested target before each test, and the tests find it by path or through the shared
 * field. They then step frames and compare poses, often after changing the frame rate or time
 * scale, since followers of a physics body move in physics steps and others in frames.
 */
namespace Quillfen.World.Tests;

public sealed class FollowerTests : EngineTest
{
    private readonly Transform target;

    /// <summary>
    /// The parent at z = 10 makes the two poses of the target differ: its local position is (1, 2,
    /// 3) and its world position (1, 2, 13).
    /// </summary>
    public FollowerTests() => target = Spawn("""
        {
          "name": "Far", "position": [0, 0, 10],
          "children": [{ "name": "Target", "position": [1, 2, 3], "rotation": [0, 30, 0], "scale": 2 }]
        }
        """).Transform.GetChild(0);

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ACopyTakesTheWorldOrTheLocalPose(bool isLocal, bool hasBody)
    {
        Transform copy = Copy(
            $$""" "copyScale": true, "copyLocalValues": {{(isLocal ? "true" : "false")}} """, hasBody);
        Step(5);

        Near.Equal(isLocal ? new Vector3(1, 2, 3) : new(1, 2, 13), isLocal ? copy.LocalPosition : copy.Position);
        // The local yaw of 30 lies under a parent turned by 90, which gives 120 in the world.
        Near.Equal(Quaternion.FromEuler(0, isLocal ? 120 : 30, 0), copy.Rotation);
        Near.Equal(new Vector3(2), copy.LocalScale);
    }

    [Fact]
    public void ABodyThatCopiesLocalValuesSetsOffFromWhereItStands()
    {
        // The copy stands at its parent's origin, so its local position is zero while its world
        // position is (50, 0, 0). Smoothing that mixed up the two spaces would start far away;
        // with a smoothing value of 1, three frames barely move it.
        Transform copy = Copy(
            """ "copyLocalValues": true, "smoothPosition": [1], "smoothRotation": [1] """, hasBody: true);
        Step(3);
        Near.Equal(new Vector3(50, 0, 0), copy.Position, 0.1f);
        Near.Equal(Quaternion.FromEuler(0, 90, 0), copy.Rotation, 1f);

        copy.GetComponent<CopyTransformValues>()!.CopyInstantly();
        // More frames after the jump show that the smoothing carries on from the new pose and does
        // not pull the copy back.
        Step(3);
        Near.Equal(new Vector3(1, 2, 3), copy.LocalPosition, 1e-3f);
        Near.Equal(Quaternion.FromEuler(0, 30, 0), copy.LocalRotation);
    }

    [Fact]
    public void OnlyObjectsAndComponentsCanBeCopied()
    {
        var copy = Spawn<CopyTransformValues>();
        copy.SetTarget(target.GameObject);
        Assert.Same(target, copy.Target);
        // A material has no transform, so setting it must clear the earlier target and not keep
        // it.
        copy.SetTarget(new Material());
        Assert.Null(copy.Target);
        copy.TargetObject = target;
        Assert.Same(target, copy.Target);
    }

    [Fact]
    public void WithoutTheirTargetsFollowersStandStill()
    {
        // The scene has no camera either, so the camera components also lack what they follow.
        // MirrorTransform needs editorOnly off, or it would remove itself before it could be
        // tested.
        GameObject lost = Spawn("""
            {
              "position": [1, 1, 1],
              "components": {
                "CopyTransformValues": {}, "LookAt": {}, "SmoothFollowBehind": {}, "LookAtCamera": {},
                "FpsCameraRotator": { "cameraRotateRoot": "." }, "MirrorTransform": { "editorOnly": false }
              }
            }
            """);
        lost.GetComponent<CopyTransformValues>()!.CopyInstantly();
        Step(3);

        Assert.Equal((Vector3.One, Quaternion.Identity), (lost.Transform.Position, lost.Transform.Rotation));
    }

    /// <summary>
    /// Upward pitch is negative. The second target is about 87 degrees up and is held at 60; the
    /// third lies at a yaw of about -169 and is held at -100. The bonus roll of 10 is added on top
    /// of the limited angles.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 0, -45, 90)]
    [InlineData(0, 100, 5, -60, 0)]
    [InlineData(-1, 0, -5, 0, -100)]
    public void AnAimStaysWithinItsLimits(float x, float y, float z, float pitch, float yaw)
    {
        target.Position = new(x, y, z);
        var aim = Spawn<LookAt>("""
            { "target": "/Far/Target", "yawAngleRange": [-100, 100], "pitchAngleRange": [-60, 60],
              "bonusRotation": [0, 0, 10] }
            """);
        StepSeconds(10);

        Near.Equal(Quaternion.FromEuler(pitch, yaw, 10), aim.Transform.Rotation, 0.5f);
    }

    /// <summary>
    /// The car faces +x but drives towards -z. Behind its facing is x = -3, behind its motion z =
    /// 3; the height is 2 in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, -3, 0)]
    [InlineData(true, 0, 3)]
    public void AChaseCameraSettlesBehindTheFacingOrTheMotion(bool followMoveDir, float x, float z)
    {
        Transform car = Spawn("""
            { "name": "Car", "rotation": [0, 90, 0],
              "components": { "ConstantVelocity": { "velocity": [0, 0, -1], "isLocal": false } } }
            """).Transform;
        var chase = Spawn<SmoothFollowBehind>("""{ "target": "/Car" }""");
        chase.FollowMoveDir = followMoveDir;
        StepSeconds(5);

        Near.Equal(new Vector3(x, 2, z), chase.Transform.Position - car.Position, 0.01f);
        Near.Equal((car.Position - chase.Transform.Position).Normalized, chase.Transform.Forward);

        Vector3 before = chase.Transform.Position;
        // With the time scale at zero the car covers no distance and no scaled time passes, so
        // neither a missing direction nor a zero time step may throw the camera off.
        Clock.TimeScale = 0f;
        Step(3);
        Near.Equal(before, chase.Transform.Position, 0.02f);
    }

    [Fact]
    public void AChaseCameraFollowsABodyInThePhysicsSteps()
    {
        Spawn<Rigidbody>("""{ "isKinematic": true }""", "Car").Rotation = Quaternion.FromEuler(0, 90, 0);
        var chase = Spawn<SmoothFollowBehind>("""{ "target": "/Car", "rotationDamping": 50 }""");
        // Two frames last 0.01 s and contain no physics step, so the camera has not moved yet;
        // five frames last 0.025 s and contain one. In that step the strong rotation damping
        // completes the turn, while the height covers just 0.08 of its 2 units.
        FrameRate = 200;
        Step(2);
        Assert.Equal(Vector3.Zero, chase.Transform.Position);

        Step(3);
        Near.Equal(new Vector3(-3, 0.08f, 0), chase.Transform.Position);
    }

    [Fact]
    public void AChaseCameraOnAChildOfABodyKeepsItsDistanceInEveryFrame()
    {
        // At 20 units a second the car covers about 0.14 per frame, far above the tolerance of
        // 0.001. A camera that updated at another moment than the car's transform would fail in
        // some frame, which is why the distance is read after each one.
        FrameRate = 144;
        Spawn("""
            { "name": "Car", "components": { "Rigidbody": { "useGravity": false } }, "children": [{ "name": "Seat" }] }
            """).GetComponent<Rigidbody>()!.Velocity = new(0, 0, 20);
        Transform chase = Spawn<SmoothFollowBehind>("""{ "target": "/Car/Seat" }""").Transform;

        for (int frame = 0; frame < 30; frame++)
        {
            Step();
            Near.Equal(3f, At("Car").Transform.Position.Z - chase.Position.Z, 0.001f);
        }

        // Rules out that both stood still: 30 frames carry the car about 4.2 units, which puts the
        // camera beyond its start.
        Assert.True(chase.Position.Z > 0f);
    }

    [Fact]
    public void ABillboardFacesTheCameraOnlyWhileItIsSeen()
    {
        Transform camera = MainCamera();
        var sign = Spawn("""
            { "position": [1, 0, 5],
              "components": { "MeshFilter": { "mesh": "Box" }, "MeshRenderer": {}, "LookAtCamera": {} } }
            """).GetComponent<LookAtCamera>()!;
        var flat = Spawn<LookAtCamera>("""{ "parallelToCameraPlane": true, "additionalRotation": [0, 180, 0] }""");
        Step(2);
        Near.Equal(new Vector3(-1, 0, -5).Normalized, sign.Transform.Forward);

        // The camera now looks away from the sign, which switches its component off. The flat one
        // has no renderer and keeps turning; its extra half turn cancels the one that would make
        // it face the camera.
        camera.EulerAngles = new(10, 180, 20);
        Step(2);
        Assert.False(sign.Enabled);
        Near.Equal(camera.Rotation, flat.Transform.Rotation);

        // Back in view, the sign must resume by itself, since nothing here enables it again.
        camera.SetPose(new(1, 0, 0), Quaternion.Identity);
        Step(2);
        Near.Equal(Vector3.Back, sign.Transform.Forward);
    }

    [Fact]
    public void ThePointerTurnsTheCameraRoot()
    {
        Camera camera = MainCamera().GetComponent<Camera>()!;
        var rotator = Spawn<FpsCameraRotator>("""{ "cameraRotateRoot": "." }""");
        // The point is halfway from the centre to the right edge and halfway to the bottom, which
        // gives a yaw of 45 and a downward, so positive, pitch of 5.
        HoverOver(camera.ViewportToScreenPoint(new(0.75f, 0.25f, 0f)).XY);
        Step();

        Near.Equal(Quaternion.FromEuler(5, 45, 0), rotator.Transform.Rotation, 0.3f);
    }

    private static Transform MainCamera() =>
        Spawn("""{ "tag": "MainCamera", "components": { "Camera": {} } }""").Transform;

    /// <summary>
    /// The parent is moved and turned so that a copy in the wrong space ends up in a visibly
    /// different pose. The result is the child that carries the component, not the parent.
    /// </summary>
    private static Transform Copy(string fields, bool hasBody) => Spawn($$"""
        {
          "position": [50, 0, 0], "rotation": [0, 90, 0],
          "children": [{ "components": {
            {{(hasBody ? """ "Rigidbody": { "isKinematic": true }, """ : "")}}
            "CopyTransformValues": { "target": "/Far/Target", {{fields}} }
          } }]
        }
        """).Transform.GetChild(0);
}
