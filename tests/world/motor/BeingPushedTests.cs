/*
 * Checks how other bodies displace the character along three routes: probes that find overlapping
 * colliders, a companion rigid body that passes shoves on, and the collisions of the character's
 * own moves. A test builds props, spawns the character with the add-on in question, lets time run
 * and compares the feet with a place worked out from the geometry. Layers or ignored pairs shut
 * off the other routes where a result must be credited to one. The last tests follow the companion
 * through teleports, resizing, re-enabling and a scene change.
 */
namespace Quillfen.World.Tests;

public sealed class BeingPushedTests : MotorTest
{
    private const string CompanionName = "Hero Rigidbody Safe Positioner";

    private static readonly Vector3 WallSize = new(4, 4, 4);

    private static Vector3 Companion => At<Rigidbody>(CompanionName).Position;

    [Fact]
    public void TheProbesSeeNeitherTheCharacterNorItsCompanion()
    {
        Floor();
        SpawnHero("""
            "CharacterMotorPushByColliders": {}, "CharacterMotorRigidbodySafePositioner": {},
            "CharacterMotorForwardWalker": {}
            """);
        Assert.Equal(0, FramesInAir(1));
        Near.Equal(Vector3.Zero, Feet, 0.001f);

        Walk(Vector3.Forward);
        Assert.Equal(0, FramesInAir(1));
        // At 60 frames a second the walker gains 0.5 a frame up to 5, so the start costs 0.375 of
        // the full 5, which leaves 4.625.
        Near.Equal(new Vector3(0, 0, 4.62f), Feet, 0.02f);
    }

    // The walls are on a layer that the capsule's own moves pass through, so only the probes can do the pushing.
    [Theory]
    [InlineData(0, true)]
    [InlineData(90, true)]
    [InlineData(180, false)]
    [InlineData(270, false)]
    public void AMovingWallPushesTheCharacterAheadOfIt(float yaw, bool atOnce)
    {
        Floor();
        Vector3 way = AtYaw(yaw);
        Rigidbody wall = Mover("Wall", Vector3.Up * 2 - way * 3, WallSize, way * 2);
        wall.GameObject.Layer = GhostLayer;
        SpawnHero<CharacterMotorPushByColliders>().OffsetAsTransformMovement = atOnce;
        Assert.Equal(0, FramesInAir(2));
        // Half the wall's depth, 2, plus the capsule's radius, 0.5. The looser bound leaves room
        // for a frame of lag, 2 / 60 = 0.033.
        Near.Equal(wall.Position.WithY(0) + way * 2.5f, Feet, atOnce ? 0.002f : 0.05f);
    }

    /// <summary>
    /// The wall's face is at z = -gap and the capsule's axis must end 0.5 in front of it. A gap of
    /// 0.2 gives 0.3; with -0.2 the face is already past the axis, and the push must still go
    /// forward, to 0.7.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 4f, true)]
    [InlineData(0.2f, 1.2f, true)]
    [InlineData(0.2f, 1.2f, false)]
    [InlineData(-0.2f, 4f, true)]
    [InlineData(-0.2f, 4f, false)]
    public void AFaceInsideTheCapsuleLeavesItJustTouchingEvenFromPastTheAxis(float gap, float height, bool atOnce)
    {
        Block("Wall", new(0, height / 2, -2 - gap), WallSize.WithY(height)).Layer = GhostLayer;
        SpawnHero<CharacterMotorPushByColliders>(controller: """ "gravity": 0 """).OffsetAsTransformMovement = atOnce;
        Step(3);
        Near.Equal(new Vector3(0, 0, 0.5f - gap), Feet, 0.002f);
    }

    /// <summary>
    /// The slab is 4 thick. At 3.8 its underside is at 1.8 and presses the capsule's top, 2.08
    /// above the feet, down by 0.28; at -1.8 its upper side is at 0.2 and lifts the feet there.
    /// </summary>
    [Theory]
    [InlineData(3.8f, false, -0.28f)]
    [InlineData(-1.8f, false, 0.2f)]
    [InlineData(3.8f, true, 0f)]
    public void CeilingsAndFloorsPushTooButTriggersDoNot(float height, bool isTrigger, float feetHeight)
    {
        Block("Slab", Vector3.Up * height, WallSize).Layer = GhostLayer;
        At<Collider>("Slab").IsTrigger = isTrigger;
        SpawnHero<CharacterMotorPushByColliders>(controller: """ "gravity": 0 """);
        Step(3);
        Near.Equal(Vector3.Up * feetHeight, Feet, 0.002f);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(60, true)]
    [InlineData(144, true)]
    [InlineData(60, false)]
    public void AHeavyBodyShovesTheCharacterThroughItsCompanion(int frameRate, bool isEnabled)
    {
        FrameRate = frameRate;
        Floor();
        Rigidbody ram = Body("Ram", new(-3, 2.1f, 0), WallSize, """ "mass": 50, "useGravity": false """);
        // Setting the velocity anew in each step keeps contact from slowing the ram, so its face
        // goes from -1 to 3 and the capsule's axis ends near 3.5.
        At<Driver>("Ram").EachStep = () => ram.Velocity = Vector3.Right * 2;
        SpawnHero<CharacterMotorRigidbodySafePositioner>().Enabled = isEnabled;
        // Between its moves the character rests on the ghost layer, where the ram passes through
        // it, so without the companion it stays at 0.
        Hero.GameObject.AddComponent<CharacterMotorApplyMoveLayerSwapper>().NotApplyMoveLayer = GhostLayer;
        StepSeconds(2);
        Assert.InRange(Feet.X, isEnabled ? 3.3f : -0.01f, isEnabled ? 3.6f : 0.01f);
        Near.Equal(0, Feet.Y, 0.001f);
    }

    [Theory]
    [InlineData("")]
    [InlineData(""" "CharacterMotorPushByColliders": {} """)]
    [InlineData(""" "CharacterMotorRigidbodySafePositioner": {} """)]
    public void ASolidMovingWallPushesAtItsOwnSpeedWithAnyOfTheAddOns(string addOn)
    {
        Floor();
        Rigidbody wall = Mover("Wall", new(-3, 2, 0), WallSize, Vector3.Right * 3);
        SpawnHero(addOn);
        Assert.Equal(0, FramesInAir(2));
        Near.Equal(wall.Transform.Position.WithY(0) + Vector3.Right * 2.58f, Feet, 0.01f);
        Near.Equal(Vector3.Right * 3, Hero.Velocity, 0.1f);
    }

    [Theory]
    [InlineData(4.5f, -1f, CollisionFlags.Above, -1.4f)]
    [InlineData(-2.5f, 1f, CollisionFlags.Below, 0f)]
    public void ABodyPressesTheCharacterDownButNeverLiftsIt(float height, float climb, CollisionFlags side, float feet)
    {
        Mover("Press", Vector3.Up * height, WallSize, Vector3.Up * climb);
        SpawnHero<CharacterMotorRigidbodySafePositioner>(controller: """ "gravity": 0 """);
        // With this pair ignored, only the companion can feel the press. In 1.8 seconds the
        // underside sinks from 2.5 to 0.7, which puts the feet near 0.7 - 2.08 = -1.38. The rising
        // press ends with its top at 0.5, yet the feet stay at 0.
        Physics.IgnoreCollision(Hero.Controller, At<Collider>("Press"));
        StepSeconds(climb < 0 ? 1.8 : 1);
        Assert.Equal(side, At<CharacterMotorRigidbodySafePositioner.RigidbodyHelper>(CompanionName).LastCollisionFlags);
        Near.Equal(Vector3.Up * feet, Feet, 0.1f);
    }

    [Fact]
    public void TheCompanionFollowsThePlaceShapeAndLifeOfTheCharacter()
    {
        Floor();
        var positioner = SpawnHero<CharacterMotorRigidbodySafePositioner>();
        Hero.TeleportTo(new(0.5f, StandingHeight, 0));
        Near.Equal(Hero.Transform.Position, Companion);

        // The fence stands between the old place and the new one, so a companion stopped by
        // collisions on the way would be left behind.
        Block("Fence", new(10, 2, 0), WallSize);
        Hero.Transform.Position += Vector3.Right * 20;
        Hero.Controller.Radius = 0.3f;
        StepSeconds(0.1);
        Near.Equal(Hero.Transform.Position, Companion, 0.001f);
        var first = Assert.IsType<CapsuleCollider>(positioner.HelperCollider);
        Assert.Equal(0.3f, first.Radius);

        positioner.Enabled = false;
        positioner.Enabled = true;
        Step();
        Assert.True(first.IsMissing() && positioner.HelperCollider.IsPresent());
    }

    [Fact]
    public void ACharacterKeptAcrossScenesGetsANewCompanion()
    {
        RestartWithScenes(
            ("First", """{ "name": "Hero", "components": { "CharacterMotorRigidbodySafePositioner": {} } }"""),
            ("Second", ""));
        var positioner = At<CharacterMotorRigidbodySafePositioner>("Hero");
        // Only the character is kept, so the lookup by name after the load has to find a companion
        // again.
        positioner.GameObject.KeepAcrossScenes();
        Scenes.Load("Second");
        StepSeconds(0.1);
        Near.Equal(positioner.Transform.Position, Companion, 0.1f);
    }
}
