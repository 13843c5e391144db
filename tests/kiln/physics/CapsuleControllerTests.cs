/*
 * Tests a capsule-shaped walker that is moved by explicit calls and slides, climbs and stops
 * against colliders. MakeWalker spawns it with a probe that records each hit along with the
 * walker's position at that moment. Walk drives it frame by frame and checks the ground after each
 * move. Scenes are built from blocks, ramps and a floor, and movement tests repeat at several
 * frame rates because the outcome must not depend on the length of a move.
 */
namespace Kiln.Tests;

public sealed class CapsuleControllerTests : PhysicsTest
{
    private const float Skin = 0.08f;
    /// <summary>
    /// The distance kept between the capsule's axis and a wall: its radius plus the skin.
    /// </summary>
    private const float Girth = 0.5f + Skin;

    private CapsuleController walker = null!;
    private Probe probe = null!;

    public CapsuleControllerTests() => MakeWalker();

    public static TheoryData<int> FrameRates => [30, 60, 144];

    /// <summary>Where the bottom of the skin is.</summary>
    private Vector3 Feet => walker.Transform.Position - Vector3.Up * Skin;

    [Theory]
    [InlineData(-5f)]
    [InlineData(-1e-3f)]
    [InlineData(-1e-7f)]
    [InlineData(0f)]
    public void ItRestsOneSkinAboveTheGroundAndReportsItOnAnyMoveThatDoesNotRise(float down)
    {
        var ground = Ground();
        walker.Transform.Position = new(40, 3, 40);
        // One unit down from 3 stays clear of the ground, so this move must report no contact; the
        // next one lands.
        Assert.Equal(CollisionFlags.None, walker.Move(Vector3.Down));
        walker.Move(Vector3.Down * 9f);

        // Repeating the move shows up any slow sinking, creeping or flicker of the ground contact.
        for (int i = 0; i < 50; i++)
        {
            // The probe keeps collecting, so it is emptied for Assert.Single to count the hits of
            // one move.
            probe.Hits.Clear();
            Assert.Equal(CollisionFlags.Below, walker.Move(new(0, down, 0)));
            var (hit, positionThen) = Assert.Single(probe.Hits);
            Assert.Same(ground, hit.Collider);
            Near.Equal(new(40, 0, 40), hit.Point, 1e-3f);
            Near.Equal(Vector3.Up, hit.Normal);
            Near.Equal(new(40, Skin, 40), positionThen, 1e-3f);
        }

        // A rise of a millimetre is enough to leave the ground.
        walker.Move(Vector3.Up * 1e-3f);
        Assert.False(walker.IsGrounded);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ItStaysGroundedAndKeepsItsPaceOverSeamsUpARampAndOntoItsTop(int frameRate)
    {
        // Four unit blocks with level tops cover z from -0.5 to 3.5, so their seams must not catch
        // the walker.
        for (int i = 0; i < 4; i++)
            Block(new(0, -0.5f, i), Vector3.One);
        var (foot, tilt) = (new Vector3(0, 0, 3.5f), Quaternion.FromEuler(-40, 0, 0));
        // The centre lies half a thickness below the surface and half a length along it, so the
        // top face starts exactly at the foot.
        Block(foot + tilt * new Vector3(0, -0.5f, 1), new(4, 1, 2), tilt.EulerAngles);
        var crest = foot + tilt * new Vector3(0, 0, 2);
        Block(crest + new Vector3(0, -0.5f, 5), new(4, 1, 10));

        Walk(Vector3.Forward * 4f, 2f, frameRate);

        // Two seconds at 4 cover 8 along z, ramp included: climbing must not slow the horizontal
        // pace.
        Near.Equal(new(0, crest.Y, 8), Feet, 0.02f);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ItClimbsStepsAndSlopesUpToItsLimitsAndIsBlockedBeyondThem(int frameRate)
    {
        (Func<Collider> Build, bool Climbs)[] cases =
        [
            (() => Block(new(0, 0, 12), new(9, 0.58f, 20)), true),
            (() => Block(new(0, 0, 12), new(9, 0.64f, 20)), false),
            (() => Ramp(2f, 44f), true),
            (() => Ramp(2f, 47f), false),
            (() => Ramp(2f, 70f), false),
        ];
        // Each case needs an empty scene, and a restart discards the walker too, so it is made
        // again before anything is built. The blocks are centred on the floor, so their steps are
        // 0.29 and 0.32 high.
        foreach (var (build, climbs) in cases)
        {
            Restart();
            MakeWalker();
            MeshFloor(30);
            build();
            Walk(Vector3.Forward * 3f, 2f, frameRate);

            // A free walk covers 3 * 2 = 6. A blocked one stops before the obstacle at z = 2 and,
            // by the next check, must not have crept up it.
            Assert.InRange(Feet.Z, climbs ? 5.9f : 1.4f, climbs ? 6.01f : 2f);
            Assert.InRange(Feet.Y, climbs ? 0.28f : -0.001f, climbs ? 5f : 0.001f);
            Assert.Equal(!climbs, walker.CollisionFlags.HasFlag(CollisionFlags.Sides));
        }
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ItSlidesAlongAWallAndComesToRestInASharpCorner(int frameRate)
    {
        Ground();
        var wall = Block(new(1.5f, 2, 0), new(1, 4, 40));
        Block(new(1, 2, 8), new(20, 4, 0.01f), new(0, -30, 0));

        Walk(new(2, 0, 2), 1f, frameRate);
        // The wall's face is at x = 1, so the axis stops one girth short, while z still gains its
        // full 2.
        Near.Equal(new(1f - Girth, 0, 2), Feet, 2e-3f);
        var hit = probe.Hits.Last(each => each.Hit.Collider == wall).Hit;
        Near.Equal(Vector3.Left, hit.Normal);
        // The contact lies on the capsule's straight side, which runs from one girth above the
        // feet to a unit higher.
        Assert.InRange(hit.Point.Y - Feet.Y, Girth + 0.01f, Girth + 0.99f);

        Walk(new(2, 0, 2), 4f, frameRate);
        var corner = Feet;
        // Pushing on for a moment must not shift it, which rules out jitter between the two walls.
        Walk(new(2, 0, 2), 0.1f, frameRate);
        Near.Equal(corner, Feet, 1e-3f);
        Assert.InRange(corner.Z, 6.9f, 7.1f);
    }

    [Fact]
    public void ACeilingStopsItAndASteepSlopeHoldsItWhereItLands()
    {
        Block(new(0, 3.5f, 0), new(2, 1, 2));
        Assert.Equal(CollisionFlags.Above, walker.Move(Vector3.Up * 10f));
        // The ceiling's underside is at 3. Less the height of 2 and the skin, that leaves 1 -
        // Skin.
        Near.Equal(1f - Skin, walker.Transform.Position.Y, 1e-3f);

        Ramp(2f, 60f);
        walker.Transform.Position = new(0, 20, 4);
        walker.Move(Vector3.Down * 50f);
        Assert.Equal(CollisionFlags.Below, walker.Move(Vector3.Down));
        // At z = 4 the 60 degree ramp is 2 * √3 high. The lower sphere's centre sits Girth / cos
        // 60° = 2 * Girth above that point, so the feet are one girth above it.
        Near.Equal(new(0, 2f * MathF.Sqrt(3f) + Girth, 4), Feet, 1e-3f);
    }

    [Fact]
    public void ItPassesThroughTriggersIgnoredCollidersAndLayersThatItHasJustLeft()
    {
        // The restart comes first because it would discard a walker made earlier.
        RestartWithGhostLayer();
        MakeWalker();
        Block(new(0, 1, 2), Vector3.One).IsTrigger = true;
        Physics.IgnoreCollision(walker, Block(new(0, 1, 4), Vector3.One));
        var crate = Floating(new(0, 1, 8));

        walker.Move(Vector3.Forward * 10f);
        Near.Equal(7.5f - Girth, Feet.Z, 1e-3f);
        // A single hit shows that neither the trigger nor the ignored block was reported on the
        // way.
        Assert.Same(crate, Assert.Single(probe.Hits).Hit.Rigidbody);

        // No step runs between the change of layer and the move, so the move itself must see the
        // new layer.
        walker.GameObject.Layer = GhostLayer;
        Assert.Equal(CollisionFlags.None, walker.Move(Vector3.Forward * 10f));
    }

    [Fact]
    public void ItFreesItselfFromAnOverlapStaysUprightAndStopsFallingBodies()
    {
        Ground();
        walker.Transform.SetPose(new(0, -0.2f, 0), Quaternion.FromEuler(0, 30, 0));
        // Even a move of zero pushes the capsule out of the ground, straight up and without
        // sideways drift.
        Assert.Equal(CollisionFlags.Below, walker.Move(Vector3.Zero));
        Near.Equal(Vector3.Zero, Feet, 1e-3f);

        var box = Body(new(0, 3, 0), """{ "constraints": "FreezeRotation" }""");
        StepSeconds(1);
        // The box rests on the walker's top at 2 + Skin, half its own height of 1 above it.
        Near.Equal(2.5f + Skin, box.Position.Y, 0.02f);

        walker.Transform.Rotation = Quaternion.FromEuler(90, 0, 0);
        // The capsule ignores the object's tilt: lying down would swap its sizes along y and z.
        Near.Equal(new(1, 2, 1), walker.Bounds.Size);
    }

    private void MakeWalker()
    {
        walker = Spawn<CapsuleController>("""{ "center": [0, 1, 0] }""");
        // The capsule's centre is one unit above its pivot, so this height puts the bottom of the
        // skin at zero.
        walker.Transform.Position = Vector3.Up * Skin;
        probe = Watch(walker);
    }

    /// <summary>Walks under one frame's worth of gravity, and asserts that no move loses the ground.</summary>
    private void Walk(Vector3 velocity, float seconds, int frameRate)
    {
        float frame = 1f / frameRate;
        // Rounding keeps the number of moves whole when seconds * frameRate is slightly off, as it
        // can be for 0.1 s.
        for (int i = 0; i < MathF.Round(seconds * frameRate); i++)
        {
            // One frame's fall is 20 * frame², about 0.0056 at 60 frames a second. It keeps
            // pressing the walker down, without which a level move could lose contact on a
            // descent.
            walker.Move(velocity * frame + Vector3.Down * (20f * frame * frame));
            Assert.True(walker.IsGrounded, $"Lost the ground at {Feet}.");
        }
    }
}
