/*
 * Runs effects that change colours, materials, meshes and renderers over time, at four frames a
 * second so that a step is a quarter of a second. The constructor registers the Water material,
 * OnWater puts it on a new Pond with the effect under test, and the Water property loads the asset
 * again to read what the effect wrote to it. Effects on shared assets are therefore judged by the
 * asset, the others by the component they drive.
 */
namespace Quillfen.Foundation.Tests;

public sealed class RenderEffectTests : EngineTest
{
    public RenderEffectTests()
    {
        Content.Add("Water", """{ "asset": "Material" }""");
        FrameRate = 4;
    }

    private static Material Water => Resources.Load<Material>("Water")!;

    [Fact]
    public void AColourTweenCyclesThroughItsListAndEndsOnTheFirstColour()
    {
        // Halfway blends come three frames apart: one step reaches the first, and two more plus
        // the next round's step reach the following one. The fourth colour repeats the first,
        // which proves that blue led back to red.
        var tween = Spawn<ColorTweenEffect>("""{ "colors": ["#ff0000", "#00ff00", "#0000ff"], "speed": 2 }""");
        var light = tween.GameObject.AddComponent<Light>();
        foreach (string halfway in new[] { "808000FF", "008080FF", "800080FF", "808000FF" })
        {
            Step();
            Assert.Equal(halfway, light.Color.ToHex());
            Step(2);
        }

        tween.Enabled = false;
        Assert.Equal(Color.Red, light.Color);
    }

    /// <summary>
    /// The component must give up before it creates a ColorDisplayer, so the object is checked for
    /// leftovers as well as for the removal.
    /// </summary>
    [Fact]
    public void AColourTweenWithoutColoursRemovesItselfAndDoesNothingElse()
    {
        var tween = Spawn<ColorTweenEffect>("""{ "colors": [] }""");
        Step();
        ExpectWarning("ColorTweenEffects with 0 colors to tween!");
        Assert.True(tween.IsDestroyed);
        Assert.Null(At("ColorTweenEffect").GetComponent<ColorDisplayer>());
    }

    [Fact]
    public void AMaterialsFloatFollowsScaledTimeEvenWhenAskedToIgnoreTheScale()
    {
        OnWater(""" "MaterialPropertyAnimator": { "tweenSharedMaterial": true, "ignoreTimeScale": true } """);
        // Three seconds at half scale are 1.5 scaled seconds, and the expected value belongs to
        // that time although the scene asks to ignore the scale.
        Clock.TimeScale = 0.5f;
        StepSeconds(3);
        Near.Equal(0.5f, Water.Shininess, 0.07f);
    }

    /// <summary>
    /// Three frames at -0.5 per second move the offset by -0.375, which wraps to 0.625 when one
    /// scroller works. With both at work it is -0.75, which wraps to 0.25.
    /// </summary>
    [Theory]
    [InlineData("true", 0.625f)]
    [InlineData("false", 0.25f)]
    public void ASharedMaterialIsLeftToItsFirstScrollerUnlessToldOtherwise(string singleton, float offset)
    {
        for (int i = 0; i < 2; i++)
            OnWater($$"""
                "UVScroller": { "scrollSharedMaterial": true, "singleton": {{singleton}}, "speed": [-0.5, 0] }
                """);
        Step(3);
        Assert.Equal(new Vector2(offset, 0f), Water.MainTextureOffset);
    }

    [Fact]
    public void ScrollersWithoutAMaterialDoNotPushEachOtherOut()
    {
        // The second banner is the one that would be shut out if a missing material counted as a
        // shared one, so its rectangle is the one checked.
        for (int i = 0; i < 2; i++)
            Spawn<UVScroller>("""{ "scrollSharedMaterial": true }""", $"Banner{i}").GameObject.AddComponent<RawImage>();
        Step(5);
        Assert.Equal(new Rect(0.25f, 0f, 1f, 1f), At<RawImage>("Banner1").UvRect);
    }

    [Fact]
    public void ASharedMeshScrollsWithinOneTileAndIsRestoredAtQuit()
    {
        Content.Add("Belt", """{ "asset": "Mesh", "shapes": [{}] }""");
        Mesh belt = Resources.Load<Mesh>("Belt")!;
        // Read before the scroller exists, because the scroller writes into this shared mesh.
        // Three seconds at 0.5 make 1.5, of which whole tiles are dropped, leaving 0.5.
        Vector2 start = belt.Uv[1];
        OnWater("""
            "MeshFilter": { "mesh": "@Belt" }, "MeshUvScroller": { "speed": [0.5, 0], "scrollSharedMesh": true }
            """);

        StepSeconds(3);
        Near.Equal(start + new Vector2(0.5f, 0f), belt.Uv[1]);
        Restart();
        Assert.Equal(start, belt.Uv[1]);
    }

    [Fact]
    public void AFlasherBlinksTheRenderersUnderItsRootButNotItsParticlesUntilStopped()
    {
        Spawn("""
            {
              "name": "Pond",
              "components": {
                "MeshRenderer": { "material": "@Water" },
                "RenderersFlasher": { "target": ".", "invisibleTime": 0.25, "visibleTime": 0.5 }
              },
              "children": [{ "name": "Spray", "components": { "ParticleSystem": {}, "ParticleSystemRenderer": {} } }]
            }
            """);
        var (flasher, renderer) = (At<RenderersFlasher>("Pond"), At<Renderer>("Pond"));
        // Flash hides the renderer at once. At this frame rate 0.25 seconds hidden is one frame
        // and 0.5 seconds visible is two, which are the counts StepUntil returns.
        flasher.Flash();
        Assert.Equal((false, true), (renderer.Enabled, At<Renderer>("Pond/Spray").Enabled));
        Assert.Equal(1, StepUntil(() => renderer.Enabled));
        Assert.Equal(2, StepUntil(() => !renderer.Enabled));

        // The renderer is hidden at this point, so Stop has to switch it back on as well as end
        // the blinking. The four checks outlast a full cycle of three frames.
        flasher.Flash();
        flasher.Stop();
        for (int frame = 0; frame < 4; frame++, Step())
            Assert.True(renderer.Enabled);
    }

    private static void OnWater(string components) =>
        Spawn($$"""{ "name": "Pond", "components": { "MeshRenderer": { "material": "@Water" }, {{components}} } }""");
}
