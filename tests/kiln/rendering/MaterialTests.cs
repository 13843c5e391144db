/*
 * Checks how materials and scene environments hold values that code changes at run time. One test
 * writes through property names and reads the built-in properties back, one watches a renderer
 * split its own copy from the shared material, and one reloads a scene to see an edited
 * environment return to its asset's value.
 */
namespace Kiln.Tests;

public sealed class MaterialTests : EngineTest
{
    [Fact]
    public void NamesReachTheBuiltInValuesAndAnUnknownNameIsHarmless()
    {
        var material = new Material();
        Assert.Equal((Color.Clear, 0f), (material.GetColor("_Rim"), material.GetFloat("_Rim")));
        Assert.Null(material.GetTexture("_Rim"));
        Assert.False(material.HasProperty("_Rim"));

        material.SetColor("_Color", Color.Red);
        material.SetTextureOffset("_MainTex", Vector2.One);
        // The integer 8 comes back from DepthTest as CompareFunction.Always, so a write by name
        // has to end up in the built-in property's own type.
        material.SetInt("kiln_GUIZTestMode", 8);
        material.SetFloat("_Rim", 2);

        Assert.Equal((Color.Red, Vector2.One), (material.Color, material.MainTextureOffset));
        Assert.Equal((CompareFunction.Always, 2f), (material.DepthTest, material.GetFloat("_Rim")));
        Assert.Equal(0f, new Material().GetFloat("_Rim"));
    }

    [Fact]
    public void ARendererCopiesTheSharedMaterialOnceForItsOwnUse()
    {
        var renderer = Spawn<MeshRenderer>("""{ "materials": ["#ff000080", null] }""");
        var shared = renderer.SharedMaterial!;
        shared.SetFloat("_Rim", 1);

        renderer.Material!.Color = Color.Blue;
        renderer.Material.SetFloat("_Rim", 2);

        Assert.Equal([renderer.Material, null], renderer.Materials);
        // The copy stays in the transparent queue even after blue has replaced the
        // half-transparent #ff000080.
        Assert.Equal((Color.Blue, Material.TransparentQueue), (renderer.Material.Color, renderer.Material.RenderQueue));
        Assert.Equal((1f, 1f), (shared.Color.R, shared.GetFloat("_Rim")));
    }

    [Fact]
    public void ChangesToTheEnvironmentEndWithTheirScene()
    {
        Content.Add("Dusk", """{ "asset": "EnvironmentSettings", "fogEnd": 50 }""");
        RestartWithScenes(
            ("Main", """{ "name": "Air", "components": { "SceneEnvironment": { "settings": "@Dusk" } } }"""));
        // Had this edit reached the Dusk asset itself, reloading Main would give 10 instead of 50.
        SceneEnvironment.Current.FogEnd = 10;

        Scenes.Load("Main");
        Step();

        Assert.Equal(50, SceneEnvironment.Current.FogEnd);
    }
}
