/*
 * Checks two level-building components: in play they remove themselves and leave their object, and
 * outside play a category can be moved to the origin while its members stay put.
 */
namespace Quillfen.World.Tests;

public sealed class AuthoringAidTests : EngineTest
{
    [Fact]
    public void AidsLeaveTheirObjectInPlay()
    {
        GameObject level = Spawn("""
            { "components": { "PrefabEditorDuplicator": { "duplicateWaypoints": [{}] },
                              "PrefabInstancesCategorizer": {} } }
            """);
        Step(2);

        Assert.Empty(level.GetComponents<Scriptling>());
    }

    [Fact]
    public void ACategoryIsResetWithoutMovingItsMembers()
    {
        // Out of play the categorizer stays on its object; in play it would be gone after
        // stepping.
        Restart(isPlaying: false);
        Spawn("""
            {
              "name": "Level", "components": { "PrefabInstancesCategorizer": {} },
              "children": [{ "name": "Cones", "position": [1, 2, 3],
                             "children": [{ "name": "Cone", "position": [1, 0, 0] }] }]
            }
            """);
        Step();
        At<PrefabInstancesCategorizer>("Level").ResetCategoryTransform();

        Assert.Equal(Vector3.Zero, At("Level/Cones").Transform.Position);
        // World X is still 1 + 1 = 2, so the cone's local position took up the shift.
        Assert.Equal(new Vector3(2, 2, 3), At("Level/Cones/Cone").Transform.Position);
    }
}
