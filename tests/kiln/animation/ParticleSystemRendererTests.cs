/*
 * Checks through the renderer's bounds where a single particle is drawn, how large, and when it is
 * gone.
 */
namespace Kiln.Tests;

public class ParticleSystemRendererTests : EngineTest
{
    [Theory]
    [InlineData("View", 0f, 1f)]
    [InlineData("Local", 1f, 0f)]
    public void ParticlesAreDrawnWhereTheyAreAtTheirSizeInLifeUntilTheyDie(string alignment, float width, float depth)
    {
        FrameRate = 8;
        Spawn("""{ "position": [-20, 3, 0], "rotation": [0, 90, 0], "components": { "Camera": {} } }""");
        var renderer = Spawn($$"""
            {
              "position": [0, 3, 0],
              "components": {
                "ParticleSystem": { "burst": 1, "rateOverTime": 0, "coneAngle": 0, "startSize": 2, "startLifetime": 2 },
                "ParticleSystemRenderer": { "alignment": "{{alignment}}", "sizeOverLife": [[0, 1], [1, 0]] }
              }
            }
            """).GetComponent<ParticleSystemRenderer>()!;

        Step(9);
        Assert.True(renderer.IsVisible);
        Near.Equal(new Vector3(0, 3, 5), renderer.Bounds.Center);
        // The first step emits, so eight steps have aged the particle by 1 second, half its life:
        // size 2 * 0.5 = 1. The camera looks along x, so a View quad is flat in x and a Local one
        // in z.
        Near.Equal(new Vector3(width, 1, depth), renderer.Bounds.Size);

        Step(8);
        Assert.Equal(Vector3.Zero, renderer.Bounds.Size);
    }
}
