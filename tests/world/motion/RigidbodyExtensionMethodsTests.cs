/*
 * Checks extension methods that set one velocity axis or teleport a body. The tests call them
 * directly on a spawned body and read the values back, in one case after further physics steps, in
 * another after the body is destroyed.
 */
namespace Quillfen.World.Tests;

public sealed class RigidbodyExtensionMethodsTests : EngineTest
{
    [Fact]
    public void EachAxisSetterKeepsTheOtherTwo()
    {
        var body = Spawn<Rigidbody>();
        body.Velocity = new(1, 2, 3);

        body.SetVelocityZ(5);
        Assert.Equal(new(1, 2, 5), body.Velocity);
        body.SetVelocityX(7);
        body.SetVelocityY(8);
        Assert.Equal(new(7, 8, 5), body.Velocity);
    }

    /// <summary>
    /// A dynamic body must lose its speed, or it would drift away from the new place in the steps
    /// that follow; a kinematic one keeps its values.
    /// </summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void ATeleportPlacesBodyAndTransformAndStopsOnlyADynamicBody(bool isKinematic, float kept)
    {
        var body = Spawn<Rigidbody>("""{ "useGravity": false }""");
        body.IsKinematic = isKinematic;
        (body.Velocity, body.AngularVelocity) = (Vector3.One, Vector3.One);
        StepSeconds(0.25);
        var (position, rotation) = (new Vector3(4, 5, 6), Quaternion.FromEuler(0, 90, 0));

        // This move is still pending when the teleport comes and must not win over it in the next
        // physics step.
        body.MovePosition(Vector3.Up);
        body.TeleportPositionAndRotation(position, rotation);
        Near.Equal(position, body.Transform.Position);
        Step(3);

        Near.Equal(position, body.Position);
        Near.Equal(rotation, body.Transform.Rotation);
        Assert.Equal((new Vector3(kept), new Vector3(kept)), (body.Velocity, body.AngularVelocity));
    }

    [Fact]
    public void ADestroyedBodyIsLeftAlone()
    {
        var body = Spawn<Rigidbody>();
        // Taken beforehand, because just the body is destroyed while its object and transform live
        // on.
        var transform = body.Transform;
        body.DestroyNow();

        body.TeleportPositionAndRotation(Vector3.One, Quaternion.Identity);
        body.SetVelocityX(1);

        Assert.Equal((Vector3.Zero, Vector3.Zero), (transform.Position, body.Velocity));
    }
}
