/*
 * Ties an object to two sources by a position and a rotation constraint and checks its pose for
 * several weights.
 */
namespace Kiln.Tests;

public class ConstraintTests : EngineTest
{
    [Theory]
    [InlineData(1f, 1f, 0f, 4f, 40f)]
    [InlineData(1f, 1f, 3f, 7f, 70f)]
    [InlineData(1f, 0f, 0.25f, 2f, 20f)]
    [InlineData(0.5f, 1f, 1f, 3f, 30f)]
    [InlineData(1f, 0f, 0f, 0f, 0f)]
    public void TheObjectTakesTheWeightedMeanOfItsSourcesAndItsRest(float weight, float a, float b, float x, float yaw)
    {
        Spawn("""{ "name": "A", "position": [4, 0, 0], "rotation": [0, 40, 0] }""");
        Spawn("""{ "name": "B", "position": [8, 0, 0], "rotation": [0, 80, 0] }""");
        string fields = $$"""{ "weight": {{weight}}, "sources": [["/A", {{a}}], ["/B", {{b}}], [null, 1]] }""";
        var held = Spawn($$"""
            { "components": { "PositionConstraint": {{fields}}, "RotationConstraint": {{fields}} } }
            """);

        Step(3);

        // Source weights that add up to less than 1 leave the remainder to the rest pose at the
        // origin: 0.25 * 8 = 2. The null source does not count, and three steps show that the
        // result does not creep on.
        Near.Equal(new Vector3(x, 0, 0), held.Transform.Position);
        Near.Equal(Quaternion.FromEuler(0, yaw, 0), held.Transform.Rotation);
    }
}
