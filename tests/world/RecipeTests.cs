/*
 * Runs the recipes of docs/world.md as they stand, so an edit to that page can fail this test. A
 * block that opens with a comment naming a .jsonc file becomes content under that name, and the
 * others become objects of one scene.
 */
using System.Text.RegularExpressions;
using Quillfen.TileMap;

namespace Quillfen.World.Tests;

public sealed class RecipeTests : EngineTest
{
    /// <summary>
    /// The lazy body stops at the first closing fence, and needs RegexOptions.Singleline to cross
    /// line breaks.
    /// </summary>
    private const string CodeBlock = @"```jsonc\s+(?:// (\S+)\.jsonc)?(.*?)```";

    [Fact]
    public void TheRecipesInTheDocsWorkAsWritten()
    {
        string page = File.ReadAllText(Path.Combine(Repository.Root, "docs", "world.md"));
        List<string> objects = [];
        foreach (Match block in Regex.Matches(page, CodeBlock, RegexOptions.Singleline))
        {
            if (block.Groups[1].Success)
                Content.Add(block.Groups[1].Value, block.Groups[2].Value);
            else
                objects.Add(block.Groups[2].Value);
        }

        // Content is registered before the scene starts, so objects may refer to blocks found
        // further down the page.
        RestartWithScenes(("Yard", string.Join(',', objects)));
        StepSeconds(1);

        Assert.Empty(Warnings);
        Assert.Equal(8, At("Lawn").GetComponentsInChildren<TileMesh>().Count);
        Assert.All(["Rail", "Kerb", "Bollards"], name => Assert.True(At<MeshFilter>(name).Mesh.VertexCount > 0));
        Assert.Single(At("Bollards").GetComponentsInChildren<MeshRenderer>());
        Assert.Equal(2, SceneSearch.All<MeshRenderer>().Count(each => each is { Name: "Trail", Enabled: true }));
    }
}
