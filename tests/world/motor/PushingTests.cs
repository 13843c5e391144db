/*
 * Checks the forces and messages a character gives to the bodies it touches. The hero walks
 * against or stands on a tagged body, and the Driver on that body lists what reached it, while
 * ApplyForceDatas shows what the add-on has pending. The constructor lays the floor before each
 * case.
 */
namespace Quillfen.World.Tests;

public sealed class PushingTests : MotorTest
{
    private static readonly Vector3 Ahead = new(0, 0.75f, 3);
    private static readonly Vector3 CrateSize = new(3, 1.5f, 3);

    public PushingTests() => Floor();

    /// <summary>
    /// Case counts in tags: "crate" is refused where "Crate" is pushed.
    /// </summary>
    [Theory]
    [InlineData("Crate", true, true)]
    [InlineData("Crate", false, false)]
    [InlineData("Bolted", true, false)]
    [InlineData("crate", true, false)]
    public void WalkingIntoACratePushesItIfItsTagAllows(string tag, bool isEnabled, bool moves)
    {
        Rigidbody crate = Body(tag, Ahead, CrateSize);
        SpawnHero<CharacterMotorPushForce>($""" "enabled": {(isEnabled ? "true" : "false")} """);
        Walk(Vector3.Forward);
        StepSeconds(3);

        List<CharacterMotorPushForce.ApplyForceData> forces = At<Driver>(tag).Forces;
        Assert.Equal(moves, forces.Count > 0);
        Assert.InRange(crate.Position.Z - Ahead.Z, moves ? 1 : -0.01f, moves ? 15 : 0.01f);
        Assert.All(forces, data => Near.Equal(Vector3.Forward * 12, data.Force, 0.2f));
    }

    [Fact]
    public void AGlancingPushIsWeakerAndEveryPhysicsStepOfAFrameAppliesIt()
    {
        // A frame of 0.04 s holds two physics steps, hence the count of 2 below.
        FrameRate = 25;
        // The mass keeps the crate almost still, and the width of 30 keeps the hero from sliding
        // past its end.
        Body("Crate", Ahead, CrateSize.WithX(30), """ "mass": 1000 """);
        SpawnHero<CharacterMotorPushForce>(feet: Vector3.Forward * 0.9f);
        Walk(AtYaw(45), strength: 0.1f);
        StepSeconds(1);

        At<Driver>("Crate").Forces.Clear();
        Step();
        Assert.Equal(2, At<Driver>("Crate").Forces.Count);
        // A tenth of the head-on 12 is 1.2, and the 45 degree approach halves it to 0.6, directed
        // along the walk and not along the face's normal.
        Near.Equal(AtYaw(45) * 0.6f, At<Driver>("Crate").Forces[0].Force, 0.05f);
    }

    [Fact]
    public void APushDoesNotOutlastBeingSwitchedOff()
    {
        FrameRate = 50;
        Body("Crate", Ahead, CrateSize, """ "mass": 1000 """);
        var pusher = SpawnHero<CharacterMotorPushForce>();
        Walk(Vector3.Forward);
        StepUntil(() => pusher.ApplyForceDatas.Count > 0);
        pusher.Enabled = false;
        Walk(Vector3.Back);
        StepSeconds(1);

        pusher.Enabled = true;
        Step();
        // The list was not cleared, so it covers the whole run: the push pending at switch-off
        // must be dropped, not delivered later.
        Assert.Empty(At<Driver>("Crate").Forces);
    }

    [Fact]
    public void ABodyStoodOnBearsTheScaledWeightOnceAStep()
    {
        FrameRate = 50;
        Body("Crate", Ahead, CrateSize);
        var pusher = SpawnHero<CharacterMotorPushForce>(feet: Ahead.WithY(1.5f));
        StepSeconds(0.5);
        List<CharacterMotorPushForce.ApplyForceData> forces = At<Driver>("Crate").Forces;
        // The Driver goes on filling this same list, so clearing it leaves just the next step's
        // entries.
        forces.Clear();
        Step();
        Assert.Equal(CharacterMotorPushForce.ForceTypes.Weight, Assert.Single(forces).ForceType);
        Near.Equal(Vector3.Down * 6, forces[0].Force);

        Hero.Enabled = false;
        Step();
        Assert.Empty(pusher.ApplyForceDatas);
    }

    [Theory]
    [InlineData("Pushable", 0f, 0f, 0.5f)]
    [InlineData("Pushable", 1.5f, -2f, 0f)]
    [InlineData("Crate", 0f, 0f, 0f)]
    public void TaggedBodiesAreToldOfTheirContacts(string tag, float height, float forceY, float forceZ)
    {
        Body(tag, Ahead, CrateSize, """ "isKinematic": true """);
        // The height serves as Z too: 0 starts in front of the body, 1.5 on top of it at its near
        // edge.
        SpawnHero<CharacterMotorPushMessageBroadcaster>(feet: new(0, height, height));
        Walk(Vector3.Forward, strength: 0.5f);
        StepSeconds(1);

        List<CharacterMotorPushMessageBroadcaster.PushInfo> pushes = At<Driver>(tag).Pushes;
        Assert.Equal(tag == "Pushable", pushes.Count > 0);
        Assert.All(pushes, push => Near.Equal(new Vector3(0, forceY, forceZ), push.Force));
        Assert.All(pushes, push => Assert.Same(Hero.GameObject, push.GameObject));
    }
}
