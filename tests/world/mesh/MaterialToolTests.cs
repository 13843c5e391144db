/*
 * Checks components that group, copy, combine and override materials, plus an asset that merges
 * two textures. The constructor registers Red and Blue as content, so that JSON can name them with
 * "@" and tests can compare against the same loaded instances. The main concern is identity: which
 * renderers share a copy, and whether the source material stays unchanged.
 */
namespace Quillfen.World.Tests;

public sealed class MaterialToolTests : EngineTest
{
    private readonly Material red, blue;

    public MaterialToolTests()
    {
        Content.Add("Red", """{ "asset": "Material" }""");
        Content.Add("Blue", """{ "asset": "Material" }""");
        (red, blue) = (Resources.Load<Material>("Red")!, Resources.Load<Material>("Blue")!);
    }

    /// <summary>
    /// By material, B stands alone and A shares Red with C. B has twice the scale, so its part
    /// comes before the other two together. Listing C by hand moves its whole part to the front. By
    /// LodGroup, A and B form one part although they sit in different levels, and C, which is in
    /// none, is left over.
    /// </summary>
    [Theory]
    [InlineData("{}", "B|AC")]
    [InlineData("""{ "manualSortRenderers": ["C"] }""", "AC|B")]
    [InlineData("""{ "seperatePartMethod": "LodGroup" }""", "AB|C")]
    public void PartsAreGroupedAndSortedByHandThenBySize(string fields, string expected)
    {
        IEnumerable<string> parts = SpawnModel(fields).Parts
            .Select(part => string.Concat(part.Renderers.Select(renderer => renderer.Name)));

        Assert.Equal(expected, string.Join('|', parts));
    }

    [Fact]
    public void APartsOwnCopyIsWhatItRevertsTo()
    {
        ObjectRenderPartsInfo model = SpawnModel("""{ "copySharedMaterialOnInit": true }""");
        Renderer a = At<Renderer>("Model/A"), c = At<Renderer>("Model/C");
        Material copy = a.SharedMaterial!;
        Assert.Equal("Red_copy", copy.Name);
        Assert.Same(copy, c.SharedMaterial);

        // Part numbers start at zero and this model has two parts, B and then A with C. Part 2
        // does not exist, so this call changes nothing, while part 1 set to null clears the slots
        // of A and C.
        model.SetMaterialForPart2(blue);
        model.SetMaterialForPart1(null);
        Assert.Empty(c.SharedMaterials);

        // The part still lists this renderer after it is destroyed, so reverting must pass over it
        // and still restore C. What comes back is the copy made at the start, not Red itself.
        a.DestroyNow();
        model.RevertToDefaultMaterials();
        model.Parts[1].AddMaterial(blue, asLast: false);
        Assert.Equal([blue, copy], c.SharedMaterials);
    }

    [Fact]
    public void CombiningTakesTheMaterialsSubMeshAtLocalScaleFromActiveRenderersOnly()
    {
        const string TwoTone = """
            "components": {
              "MeshFilter": { "mesh": [{ "size": 9 }, { "subMesh": 1 }] },
              "MeshRenderer": { "materials": ["@Blue", "@Red"] }
            }
            """;
        GameObject root = Spawn($$"""
            {
              "name": "Root", "position": 5, "rotation": [0, 90, 0],
              "components": {
                "MeshRenderer": { "material": "@Red", "enabled": false },
                "CombineMeshForMaterial": { "reatimeCombine": true }
              },
              "children": [
                { "scale": 2, "children": [{ "position": [1, 0, 0], "scale": 3, {{TwoTone}} }] },
                { "name": "Hidden", "active": false, {{TwoTone}} }
              ]
            }
            """);
        Step();

        // Red is in slot 1, so sub-mesh 1 is taken and the size 9 sub-mesh under Blue is left out.
        // The centre lies in the root's space, 1 times the parent's scale of 2. The size uses the
        // child's own scale of 3, not the accumulated 6.
        Bounds bounds = At<MeshFilter>("Root").Mesh.Bounds;
        Near.Equal(new Vector3(2, 0, 0), bounds.Center);
        Near.Equal(new Vector3(3), bounds.Size);
        // The combined child has lost its filter, and the inactive one keeps its own because it
        // was not taken in. The root's renderer, disabled at the start, is switched on to show the
        // result.
        Assert.Equal(["Root", "Hidden"], root.GetComponentsInChildren<MeshFilter>(true).Select(filter => filter.Name));
        Assert.True(At<MeshRenderer>("Root").Enabled);
        Assert.Null(root.GetComponent<CombineMeshForMaterial>());
    }

    [Fact]
    public void AFreshTileMapCombinesIntoOneMeshBeyondSixteenBitIndices()
    {
        Content.Add("Ball", """
            {
              "components": {
                "TileMesh": {},
                "MeshFilter": { "mesh": [{ "kind": "Sphere", "sides": 32 }] },
                "MeshRenderer": { "material": "@Red" }
              }
            }
            """);
        Content.Add("Cell", """{ "components": { "AutoTile": { "tileSet": { "centers": [{ "top": "@Ball" }] } } } }""");
        var cells = Enumerable.Range(0, 200).Select(x => $$"""{ "template": "Cell", "position": [{{x * 4}}, 0, 0] }""");
        GameObject map = Spawn($$"""
            {
              "components": {
                "TileMap": {},
                "ScriptlingEventTrigger": { "onStart": { "target": ":TileMap", "call": "FormatTiles" } },
                "MeshRenderer": { "material": "@Red" },
                "CombineMeshForMaterial": { "realtimeCombine": true }
              },
              "children": [{{string.Join(',', cells)}}]
            }
            """);
        // The tiles do not exist until onStart calls FormatTiles, so within this one frame
        // combining has to come after tiling. Otherwise it would find no balls to merge.
        Step();

        Mesh mesh = Assert.Single(map.GetComponentsInChildren<MeshFilter>()).Mesh;
        // An index that wrapped at 16 bits would be small and point to a ball near the start. The
        // last one must exceed 65535 and lead to a vertex near x = 796, where the last of the 200
        // cells stands.
        Assert.True(mesh.Triangles[^1] > ushort.MaxValue);
        Near.Equal(199 * 4, mesh.Vertices[mesh.Triangles[^1]].X, 0.5f);
    }

    [Fact]
    public void RenderersShareOneRuntimeCopyAndAnEmptySlotStaysEmpty()
    {
        Renderer first = Share("\"@Red\""), second = Share("\"@Red\""), empty = Share("null");
        Material copy = first.SharedMaterials[1]!;

        Assert.Equal("RUNTIME Red", copy.Name);
        Assert.Equal([blue, copy], second.SharedMaterials);
        Assert.Equal([blue, null], empty.SharedMaterials);
        // Asking for the runtime version of a runtime copy returns that same copy, so repeated
        // requests do not stack copies of copies. Null passes through as null.
        Assert.Same(copy, RuntimeSharedMaterialsStorage.GlobalInstance.GetRuntimeMaterial(copy));
        Assert.Null(RuntimeSharedMaterialsStorage.GlobalInstance.GetRuntimeMaterial(null));

        static Renderer Share(string material) => Spawn($$"""
            {
              "components": {
                "MeshRenderer": { "materials": ["@Blue", {{material}}] },
                "RuntimeSharedMaterial": { "materialIndex": 1 }
              }
            }
            """).GetComponent<Renderer>()!;
    }

    [Fact]
    public void ARenderQueueOverrideLeavesTheSharedMaterialAlone()
    {
        GameObject glass = Spawn("""
            { "components": { "MeshRenderer": { "material": "@Red" }, "OverrideRenderQueue": {} } }
            """);
        Step();

        // The override has to work on a material of the renderer's own. Writing the queue to Red
        // would change other renderers that use it.
        Assert.Equal((3001, 2000), (glass.GetComponent<Renderer>()!.SharedMaterial!.RenderQueue, red.RenderQueue));
    }

    [Fact]
    public void ACompositeTakesItsAlphaFromTheSecondTextureIfTheSizesMatch()
    {
        var compositor = Asset.Create<TexturesCompositor>();
        (compositor.Rgb, compositor.Alpha) = (new Texture2D(2, 2), new Texture2D(2, 2));
        compositor.Rgb.Fill(new Color32(1, 2, 3, 4));
        compositor.Alpha.Fill(new Color32(5, 6, 7, 8));
        // The first three channels come from Rgb and the fourth from Alpha, whose own colours 5, 6
        // and 7 are ignored.
        Assert.Equal(new Color32(1, 2, 3, 8), compositor.Composite()!.GetPixel(1, 1));

        compositor.Alpha = new Texture2D(1, 1);
        Assert.Null(compositor.Composite());
        ExpectError("same size");
    }

    /// <summary>
    /// Builds three boxes so that material, LOD membership and size give different groupings: A and
    /// C share Red, A and B are in the LodGroup, and B is the largest. The given fields configure
    /// the component under test.
    /// </summary>
    private static ObjectRenderPartsInfo SpawnModel(string fields)
    {
        return Spawn($$"""
            {
              "name": "Model",
              "components": {
                "ObjectRenderPartsInfo": {{fields}},
                "LodGroup": { "levels": [{ "renderers": ["A"] }, { "renderers": ["B"] }] }
              },
              "children": [{{Box("A", "Red", 1)}}, {{Box("B", "Blue", 2)}}, {{Box("C", "Red", 1)}}]
            }
            """).GetComponent<ObjectRenderPartsInfo>()!;

        static string Box(string name, string material, int scale) => $$"""
            {
              "name": "{{name}}", "scale": {{scale}},
              "components": { "MeshFilter": { "mesh": "Box" }, "MeshRenderer": { "material": "@{{material}}" } }
            }
            """;
    }
}
