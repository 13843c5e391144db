/*
 * Checks how a character is carried by a moving body: the ride itself, the drift after walking
 * off, and what a pause, a switched-off add-on or a destroyed platform does to it. Each test
 * places a body and the hero, steps the simulation, then compares the hero with the body it rides.
 */
namespace Quillfen.World.Tests;

public sealed class MovingPlatformerTests : MotorTest
{
    private const string Rider = """ "CharacterMotorForwardWalker": {}, "CharacterMotorMovingPlatformer": {} """;

    /// <summary>
    /// Centred half the deck's thickness below zero, so that its top lies at y = 0.
    /// </summary>
    private static readonly Vector3 Under = new(0, -0.5f, 0);
    private static readonly Vector3 Deck = new(8, 1, 8);

    private static CharacterMotorMovingPlatformer Platformer => At<CharacterMotorMovingPlatformer>("Hero");

    [Theory]
    [InlineData(30, 0)]
    [InlineData(60, 3)]
    [InlineData(144, -3)]
    public void ARiderKeepsItsPlaceAndFacingOnAPlatformThatTravelsAndTurns(int frameRate, float climb)
    {
        FrameRate = frameRate;
        Transform platform = Mover("Platform", Under, Deck, new(2, climb, 0), spin: 40).Transform;
        SpawnHero(Rider, feet: new(0, 0, 2));
        Step();
        StepUntil(() => Platformer.IsOnMovingPlatform);
        // Taken in the platform's own space, so the comparison below holds however far it travels
        // and turns in between.
        Vector3 place = platform.InverseTransformPoint(Feet);
        Vector3 facing = platform.InverseTransformDirection(Hero.Forward);

        Assert.Equal(0, FramesInAir(3));
        Near.Equal(platform.TransformPoint(place), Feet, 0.02f);
        Near.Equal(platform.TransformDirection(facing), Hero.Transform.Forward, 0.01f);
        // Only a descent is expected in the reported velocity: a climb of 3 gives 0, one of -3
        // gives -3.
        Near.Equal(MathF.Min(climb, 0), Platformer.PlatformVelocity.Y, 0.05f);
    }

    [Theory]
    [InlineData("Platform", 2, 2)]
    [InlineData("Sticky", 2, 0)]
    [InlineData("Crate", 0, 0)]
    [InlineData("Unlisted", 0, 0)]
    public void TheBodysTagDecidesOnCarryingAndOnDriftUntilTheLanding(string tag, float carried, float drift)
    {
        Floor().Transform.Position += Vector3.Down * 5;
        Transform carrier = Mover(tag, new(0, 20, 0), Vector3.One, Vector3.Right * 2).Transform;
        // The collider hangs below the moving body, so the tag has to be found on the body and not
        // on the deck.
        Block("Deck", Under, Deck).Transform.SetParent(carrier);
        SpawnHero(Rider);
        Walk(Vector3.Forward);
        StepSeconds(0.5);
        // Walking is along Z, so X shows the platform's share alone.
        Near.Equal(carried, Hero.Velocity.X, 0.01f);

        StepUntil(() => Feet.Y < -2);
        Near.Equal(drift, Hero.Velocity.X, 0.01f);
        Near.Equal(Vector3.Right * drift, Platformer.PlatformVelocityAppliedToCharacter.WithY(0), 0.01f);

        StepSeconds(1);
        Near.Equal(0, Hero.Velocity.X, 0.01f);
        Assert.Equal(Vector3.Zero, Platformer.PlatformVelocity);
    }

    [Fact]
    public void ARideSurvivesAPauseBeingSwitchedOffAndTheLossOfThePlatform()
    {
        Rigidbody platform = Mover("Platform", Under, Deck, Vector3.Right * 2);
        SpawnHero(Rider);
        StepSeconds(0.5);
        Clock.TimeScale = 0;
        Step(3);
        Near.Equal(Vector3.Right * 2, Platformer.PlatformVelocity, 0.01f);

        (Clock.TimeScale, Platformer.Enabled) = (1, false);
        // The platform gains about 2 units on the hero here; making that up in one step would show
        // as a speed far above 2.
        StepSeconds(1);
        Platformer.Enabled = true;
        Step();
        Near.Equal(Vector3.Right * 2, Hero.Velocity, 0.01f);

        platform.GameObject.Destroy();
        Step(3);
        Assert.False(Platformer.IsOnMovingPlatform || Hero.IsGrounded);
    }
}
