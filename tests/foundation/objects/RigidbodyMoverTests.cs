/*
 * Checks that a requested move is carried out in one physics step and leaves no motion behind, for
 * kinematic and dynamic bodies alike. The test asks for a pose, steps once to see the move and its
 * velocity, then steps on to see the body at rest.
 */
namespace Quillfen.Foundation.Tests;

public sealed class RigidbodyMoverTests : EngineTest
{
    /// <summary>
    /// Passed as text because the value goes unquoted into JSON, where a C# bool would print as
    /// "True".
    /// </summary>
    [Theory]
    [InlineData("true")]
    [InlineData("false")]
    public void AMoveLastsExactlyOnePhysicsStep(string isKinematic)
    {
        // Makes a frame last one physics step, so Step counts physics steps.
        FrameRate = 1.0 / Clock.PhysicsStep;
        Spawn($$"""
            {
              "name": "Lift",
              "components": {
                "Rigidbody": { "useGravity": false, "isKinematic": {{isKinematic}} },
                "BoxCollider": {},
                "RigidbodyMover": {}
              }
            }
            """);
        var mover = At<RigidbodyMover>("Lift");
        var (position, rotation) = (Vector3.Up * 0.1f, Quaternion.FromEuler(0f, -4f, 0f));
        Step(2);

        mover.MovePosition(position);
        mover.MoveRotation(rotation);
        Step();
        Near.Equal(position, mover.Position, 0.001f);
        // Moving 0.1 in a step of 0.02 s is a velocity of 5. The turn adds nothing at the body's
        // own position.
        Near.Equal(Vector3.Up * 5f, mover.GetLastMovePointVelocity(mover.Position), 0.001f);

        Step(5);
        Near.Equal(position, mover.Position, 0.001f);
        Near.Equal(rotation, mover.Rotation);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (mover.LastMoveVelocity, mover.LastMoveDeltaRotation));
    }
}
