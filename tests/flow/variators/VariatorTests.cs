/*
 * Checks the variators, components that apply one entry of their variations list to an object,
 * whether picked by index, drawn at random or matched to another variator. The tests build a small
 * scene, apply a choice directly or through the awake and enable moments, and read what results.
 * Where a draw is random, equal bounds or a single entry make its result certain.
 */
namespace Quillfen.Flow.Tests;

public sealed class VariatorTests : FlowTest
{
    [Theory]
    [InlineData(7.5f, 15f, 0f)]
    [InlineData(22.5f, 15f, 30f)]
    [InlineData(22.5f, 0f, 22.5f)]
    public void ARandomAngleIsRoundedToItsStepUnlessThatIsZero(float draw, float step, float angle)
    {
        // 7.5 / 15 is 0.5 and rounds to 0, while 22.5 / 15 is 1.5 and rounds to 2, thus 30
        // degrees: a half goes to the even multiple.
        var variator = Spawn<RotateRandomVariator>($$"""
            { "applyOnAwake": true, "variations": [{ "randomAngle": [{{draw}}, {{draw}}], "angleStep": {{step}} }] }
            """);

        Near.Equal(Quaternion.FromEuler(0, angle, 0), variator.Transform.Rotation);
    }

    [Theory]
    [InlineData(""" "applyOn": "None" """, 0, true)]
    [InlineData(""" "applyOn": "OnEnable" """, 90, true)]
    [InlineData(""" "applyOn": "Awake", "destroyOnAwake": false """, 90, false)]
    [InlineData(""" "applyOn": "OnEnable", "destroyOnAwake": false """, 180, false)]
    public void ItAppliesAtItsMomentsAndRemovesItself(string fields, float angle, bool isRemoved)
    {
        var variator = Build<RotateVariator>($$""" "RotateVariator": { {{fields}}, "variations": [{}] } """);
        // The step lets a variator that removes itself go before the object is switched off and
        // on. The second enabling then adds another 90 degrees only if an OnEnable variator
        // stayed, hence 180 in the last case.
        Step();
        At("It").SetActive(false);
        At("It").SetActive(true);

        Near.Equal(Quaternion.FromEuler(0, angle, 0), At("It").Transform.Rotation);
        Assert.Equal(isRemoved, variator.IsDestroyed);
    }

    [Theory]
    [InlineData(1.9f, 20f)]
    [InlineData(-1f, 0f)]
    [InlineData(2f, 0f)]
    [InlineData(float.PositiveInfinity, 0f)]
    [InlineData(float.NaN, 0f)]
    public void AnIndexIsTruncatedAndOneOutOfRangeDoesNothing(float index, float x)
    {
        var variator = Spawn<LocalTransformVariator>("""
            { "variations": [{ "localPosition": [10, 0, 0] }, { "localPosition": [20, 0, 0] }] }
            """);
        // 1.9 becomes 1, the second entry; an index outside the list, infinite or NaN leaves the
        // position at 0 and must not throw.
        variator.ApplyVariationAt(index);

        Assert.Equal(x, variator.Transform.Position.X);
    }

    [Fact]
    public void DrawingForAllSkipsThoseThatOptOutAndWhateverIsMissing()
    {
        var first = Build<Variator>(
            """
            "RotateVariator": { "ignoreRandomAll": true, "variations": [{}] },
            "ChildActivationVariator": { "variations": [{ "child": "Hat" }] },
            "ChildActivationVariator#2": { "variations": [{}] },
            "AnimationSampleVariator": { "variations": [{ "clip": {} }] },
            "MeshVariator": { "bonusTargetMeshFilter": [null, "."], "variations": [{ "mesh": "Box" }] },
            "ReplaceVariator": { "variations": [{}] }, "ChildPrefabVariator": {}, "MeshFilter": {}
            """,
            Node("Hat"));
        // Called on one variator, the draw reaches its siblings as well. Those with nothing to
        // work on must not stop the rest, such as the MeshVariator, which has a null among its
        // targets.
        first.RandomAllVariators();

        Assert.Equal(Quaternion.Identity, first.Transform.Rotation);
        Assert.False(IsOn("It/Hat"));
        Assert.NotNull(At<MeshFilter>("It").SharedMesh);
        ExpectWarning("ChildActivationVariation.child is null!");
    }

    [Fact]
    public void AClipPosesItsTargetAtTheChosenMoment()
    {
        Spawn<AnimationSampleVariator>(
            """
            { "applyOn": "Awake", "sampleTarget": ".", "variations": [{
              "normalizedTime": 0.5, "clip": { "tracks": [{ "property": "localPosition", "y": [[0, 0], [4, 6]] }] }
            }] }
            """,
            "Statue");

        // The clip runs 4 s while y rises from 0 to 6, so normalized 0.5 samples it at 2 s, where
        // y is 3.
        Near.Equal(3, At("Statue").Transform.Position.Y);
    }

    [Fact]
    public void AMaterialVariatorCanFollowTheChoiceOfAnother()
    {
        Build<MaterialVariator>(
            """
            "MaterialVariator": { "renderers": ["Body", null], "variations": [{ "material": {} }, { "material": {} }] },
            "MaterialVariator#2": {
              "renderers": ["Roof"], "variations": [{ "material": {} }, { "material": { "color": "#ff0000" } }]
            }
            """,
            Node("Body", """ "MeshRenderer": {} """),
            Node("Roof", """ "MeshRenderer": {} """)).ApplyVariationAt(1);
        // What is taken over is the index, 1, not the material, so the roof turns red from the
        // second variator's own list.
        At("It").GetComponents<MaterialVariator>()[1].MigrateFromOther();

        Assert.Equal(Color.Red, At<Renderer>("It/Roof").SharedMaterial?.Color);
    }
}
