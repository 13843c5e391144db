/*
 * Checks the add-ons that act on a character in touch with the ground: outside blows, clamping to
 * slopes, sliding, and the layer swap between moves. Each test spawns one add-on and takes the
 * slope's angle, the friction or the cap as the source of its expected speed. The tests that set a
 * speed or a blow by hand step once first, so that the character has found its ground.
 */
namespace Quillfen.World.Tests;

public sealed class GroundAddOnTests : MotorTest
{
    [Fact]
    public void ABlowCarriesTheCharacterUntilFrictionStopsItDead()
    {
        Floor();
        var accelerator = SpawnHero<CharacterMotorAccelerator>(""" "drag": 0, "groundFrictionAcceleration": 4 """);
        Step();
        // Multiplied by the frame rate, the acceleration gives a speed of 4.03 in one frame.
        // Friction of 4 stops that after 4.03 * 4.03 / 8 = 2.03. The speed is no whole number of
        // friction steps, so the last one must stop at zero and not swing past it.
        accelerator.ApplyAcceleration(Vector3.Right * 4.03f * (float)FrameRate);
        StepSeconds(2);
        Assert.Equal(Vector3.Zero, accelerator.Speed);
        Near.Equal(Vector3.Right * 2, Feet, 0.05f);
    }

    [Fact]
    public void InTheAirOnlyDragSlowsAnOutsideVelocity()
    {
        var accelerator = SpawnHero<CharacterMotorAccelerator>(""" "drag": 0.5, "speed": [0, 2, 0] """);
        StepSeconds(2);
        // A drag of 0.5 over 2 seconds leaves 1 / e of the speed, 0.74 of the 2; the fall itself
        // does not enter into it.
        Near.Equal(Vector3.Up * 2 / MathF.E, accelerator.Speed, 0.01f);
    }

    [Theory]
    [InlineData(30, true, true)]
    [InlineData(55, true, true)]
    [InlineData(30, false, false)]
    [InlineData(65, true, false)]
    public void TheClampKeepsTheFeetOnASlopeWithinItsLimit(float degrees, bool isEnabled, bool staysDown)
    {
        Slope(degrees);
        SpawnHero<CharacterMotorGroundClamp>().Enabled = isEnabled;
        Step();
        Hero.SpeedZ = -5;
        Assert.Equal(staysDown, FramesInAir(1) == 0);
    }

    /// <summary>
    /// At 50 degrees half a second gives 1.53, so two seconds would give about 6 without the cap of
    /// 3. The steeper slope has a higher cap.
    /// </summary>
    [Theory]
    [InlineData(40, 1, 0)]
    [InlineData(50, 0.5, 1.53f)]
    [InlineData(50, 2, 3)]
    [InlineData(73, 2, 7.65f)]
    public void ASteepSlopeIsSlidDownEverFasterUpToItsCap(float degrees, double seconds, float speed)
    {
        Slope(degrees);
        var slider = SpawnHero<CharacterMotorSlopeSlider>();
        Step();
        Assert.Equal(0, FramesInAir(seconds));
        Assert.Equal(speed > 0, slider.IsSliding);
        Near.Equal(Quaternion.FromEuler(-degrees, 0, 0) * Vector3.Back * speed, Hero.Velocity, 0.05f);
    }

    [Fact]
    public void TheGroundsTagCanChangeTheStartAngle()
    {
        Slope(50);
        // Props are tagged with their names, so only the second entry matches. It sets no angle
        // and brings its default of 61, which keeps a slope of 50 from sliding.
        var slider = SpawnHero<CharacterMotorSlopeSlider>("""
            "slopeSliderOverrides": [{ "groundTag": "Ice", "slideStartSlopeAngle": 9 }, { "groundTag": "Slope" }]
            """);
        StepSeconds(1);
        Assert.Equal((61, false), (slider.OverridedSlideStartSlopeAngle, slider.IsSliding));
    }

    [Fact]
    public void ALedgeIsSlidOffAlthoughTheTouchIsNotSteep()
    {
        Block("Ledge", new(0, 1.5f, -2), new(4, 3, 4));
        // The axis is 0.25 beyond the edge, so the round bottom, 0.58 with its skin, touches it at
        // about 25 degrees, far too flat to slide as a slope.
        var slider = SpawnHero<CharacterMotorSlopeSlider>(feet: new(0, 3, 0.25f));
        StepUntil(() => slider.IsSliding);
        Assert.InRange(Hero.GroundSlopeAngle, 20, 30);
        StepUntil(() => Feet.Y < 0, withinSeconds: 2);
    }

    [Fact]
    public void ANearlyUprightSlopeIsNoLedge()
    {
        Slope(87);
        // With the start angle at 89, a slope of 87 could only slide by being taken for a ledge.
        var slider = SpawnHero<CharacterMotorSlopeSlider>(
            """ "slideStartSlopeAngle": 89 """, controller: """ "standMaxSlopeAngle": 89.5 """);
        Step();
        float angle = Hero.GroundSlopeAngle;
        Step();
        Assert.Equal((87f, false), (MathF.Round(angle), slider.IsSliding));
    }

    [Fact]
    public void ASlideLastsThroughTheAirUntilLevelGround()
    {
        Floor().Transform.Position += Vector3.Down * 10;
        GameObject slope = Slope(50);
        var slider = SpawnHero<CharacterMotorSlopeSlider>();
        StepSeconds(1.5);
        slope.Destroy();
        StepSeconds(0.3);
        // The slide had reached its cap of 3 along the slope; the level part, 3 * cos 50 = 1.93,
        // has to last through the fall.
        Near.Equal(-3 * MathF.Cos(50 * Maths.Deg2Rad), Hero.Velocity.Z, 0.01f);

        StepUntil(() => Hero.IsGrounded);
        Assert.False(slider.IsSliding);
    }

    [Fact]
    public void TheCharacterMovesOnItsOwnLayerAndRestsOnAnother()
    {
        Floor();
        SpawnHero<CharacterMotorApplyMoveLayerSwapper>($""" "notApplyMoveLayer": {GhostLayer} """);
        Assert.Equal(0, Hero.GameObject.Layer);
        // The ghost layer passes through the floor, so staying grounded shows that the moves are
        // made on the character's own layer.
        Assert.Equal(0, FramesInAir(0.5));
        Assert.Equal(GhostLayer, Hero.GameObject.Layer);
    }
}
