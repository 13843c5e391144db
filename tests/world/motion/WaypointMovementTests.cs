/*
 * Checks movement along waypoints, split between a component that works out a position for a given
 * time and ObjectMovementApplier, which advances the time and puts the position on the object. The
 * constructor spawns the ends A and B, which the JSON fields refer to by path. One test asks the
 * loop directly for single times; the others step the engine and look at positions, events or the
 * object's end.
 */
namespace Quillfen.World.Tests;

public sealed class WaypointMovementTests : EngineTest
{
    private const string Waypoints = """ "origin": { "transform": "/A" }, "target": { "transform": "/B" } """;

    public WaypointMovementTests()
    {
        Spawn("""{ "name": "A" }""");
        Spawn("""{ "name": "B", "position": [10, 0, 0] }""");
    }

    /// <summary>
    /// The defaults amount to speed 2 and a wait of 1 s at each end, so 10 units take 5 s and the
    /// loop 12 s. Acceleration 4 covers 0.5 * 4 * 0.5² = 0.5 units in the first half second; the
    /// middle 9 units take 4 s, so time 3.5 gives 0.5 + 2 * 2.25 = 5. Time 13.5 wraps to 1.5 and
    /// -0.5 to 11.5. Acceleration 0 or less means constant speed.
    /// </summary>
    [Theory]
    [InlineData(10, 4, 1, 0, false)]
    [InlineData(10, 4, 1.5f, 0.5f, true)]
    [InlineData(10, 4, 3.5f, 5, true)]
    [InlineData(10, 4, 5.75f, 9.875f, true)]
    [InlineData(10, 4, 6.5f, 10, false)]
    [InlineData(10, 4, 8.5f, 7.25f, true)]
    [InlineData(10, 4, 13.5f, 0.5f, true)]
    [InlineData(10, 4, -0.5f, 0.5f, true)]
    [InlineData(10, 0, 1.25f, 0.5f, true)]
    [InlineData(10, -4, 1.25f, 0.5f, true)]
    [InlineData(2, 4, 1.5f, 1.5f, true)]
    [InlineData(0.8f, 4, 1.35f, 0.245f, true)]
    public void TheLoopIsAFunctionOfTime(float distance, float acceleration, float time, float x, bool isMoving)
    {
        At("B").Transform.Position = new(distance, 0, 0);
        var loop = Spawn<ObjectMovementTargetLoop>($$"""{ {{Waypoints}} }""");
        loop.Acceleration = acceleration;

        ObjectMovement.MovementData data = loop.GetMovementDataAtTime(time);

        Near.Equal(new Vector3(x, 0, 0), data.Position);
        Assert.Equal((isMoving, false), (data.IsMoving, data.IsCompleted));
    }

    /// <summary>
    /// Covers a missing end, speeds that lead nowhere, negative numbers in the pairs and a loop
    /// without length. The object must keep its own place at z = 7 and not jump to A.
    /// </summary>
    [Theory]
    [InlineData(""" "origin": { "transform": "/A" } """)]
    [InlineData(Waypoints + """, "speed": 0 """)]
    [InlineData(Waypoints + """, "speed": -2 """)]
    [InlineData(""" "origin": ["/A", -10], "target": ["/B", -10] """)]
    [InlineData(""" "origin": ["/A", 0], "target": ["/A", 0] """)]
    public void ALoopThatLeadsNowhereLeavesTheObjectStanding(string fields)
    {
        ObjectMovementApplier mover = Mover(fields);
        StepSeconds(2);

        Assert.Equal(new Vector3(0, 0, 7), mover.Transform.Position);
        Assert.True(mover.IsStopped);
    }

    [Theory]
    [InlineData("")]
    [InlineData(""" "Rigidbody": { "isKinematic": true }, """)]
    [InlineData(""" "Rigidbody": {}, """)]
    public void AMoverTravelsAndAnnouncesEachStartAndStopOnce(string body)
    {
        ObjectMovementApplier mover = Mover(Waypoints, body);
        List<string> events = [];
        mover.OnMoveStart.Invoked += () => events.Add("start");
        mover.OnMoveStop.Invoked += () => events.Add("stop");
        // Skips to the middle of the way out: 0.5 s later the loop time is 3.5 and x is 5. At 6.5
        // the mover waits at B and at 12.5 at A again, so it has started and stopped twice.
        mover.ForwardTime = 3f;

        StepSeconds(0.5);
        Near.Equal(new Vector3(5, 0, 0), mover.Transform.Position, 0.1f);
        StepSeconds(3);
        Near.Equal(new Vector3(10, 0, 0), mover.Transform.Position, 0.01f);
        StepSeconds(6);
        Near.Equal(Vector3.Zero, mover.Transform.Position, 0.01f);
        Assert.Equal(["start", "stop", "start", "stop"], events);
    }

    [Fact]
    public void AKinematicMoverPushesACrate()
    {
        // Mover spawns at z = 7, so it is brought into line with the crate before the first step.
        Mover(Waypoints, """ "Rigidbody": { "isKinematic": true }, "BoxCollider": {}, """).Transform.Position = default;
        GameObject crate = Spawn("""
            { "position": [2, 0, 0],
              "components": { "Rigidbody": { "useGravity": false, "drag": 5 }, "BoxCollider": {} } }
            """);
        StepSeconds(3.5);

        // The mover is at x = 5 by now, and two half boxes put the crate at about 6. Its drag
        // keeps it from sliding far ahead.
        Assert.InRange(crate.Transform.Position.X, 5.8f, 6.5f);
    }

    [Fact]
    public void ACompletedMovementDestroysItsObject()
    {
        GameObject mover = Spawn("""
            { "components": { "WaypointMovementTests.OneSecond": {}, "ObjectMovementApplier": {} } }
            """);

        // StepUntil returns a number of frames, which the frame rate turns into seconds.
        Assert.InRange(StepUntil(() => mover.IsMissing()) / FrameRate, 0.95, 1.05);
    }

    /// <summary>
    /// The body text goes in front of the other components, so it must be empty or end in a comma.
    /// </summary>
    private static ObjectMovementApplier Mover(string fields, string body = "") => Spawn($$"""
        {
          "position": [0, 0, 7],
          "components": { {{body}} "ObjectMovementTargetLoop": { {{fields}} }, "ObjectMovementApplier": {} }
        }
        """).GetComponent<ObjectMovementApplier>()!;

    /// <summary>
    /// A movement that stays at the origin and reports completion from 1 s on, so the lifetime of
    /// the object can be measured by itself.
    /// </summary>
    public sealed class OneSecond : ObjectMovement
    {
        public override MovementData GetMovementDataAtTime(float time) => new(true, Vector3.Zero, time >= 1f);

        protected override void DrawGizmos()
        {
        }
    }
}
