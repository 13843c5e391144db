/*
 * Renders small scenes in the program and checks colours at chosen places of the picture. A test
 * writes its scene as JSON, largely through Thing, and then Photograph runs the program and
 * returns the picture. Places are fractions from the lower left corner: FlatCamera's world
 * positions are divided by ten, while the perspective scenes need the field of view worked in.
 */
namespace Quillfen.Desktop.Tests;

public sealed class PictureTests : ProgramTest
{
    /// <summary>
    /// Shows the square from (0, 0) to (10, 10) on black, so that a place in it is ten times that in the picture.
    /// </summary>
    private const string FlatCamera = """
        { "name": "Camera", "position": [5, 5, -10],
          "components": { "Camera": { "orthographic": true, "backgroundColor": "#000000" } } }
        """;

    private const string Unlit = """{ "shading": "Unlit" }""";

    private static readonly string[] Square = ["--size", "400x400"];

    /// <summary>
    /// At 90 degrees and five units away the view is ten units wide, so x = 3 falls at 0.5 + 3/10 =
    /// 0.8. The white shapes show up on failure: the turned quad lies 0.1 before the green one and
    /// covers it if back faces are drawn, and the box's front lies 0.1 behind the red one.
    /// </summary>
    [Fact]
    public void LookingForwardXIsToTheRightYIsUpAndBackFacesAreHidden()
    {
        WriteScenes(("Main", $$"""
            { "name": "Camera", "position": [0, 0, -5], "components": { "Camera": { "fieldOfView": 90 } } },
            {{Thing("Right", """[["Quad", 1, [3, 0, 0], "#ff0000"]]""")}},
            {{Thing("Up", """[["Quad", 1, [0, 3, 0], "#00ff00"]]""")}},
            {{Thing("Turned away", """[["Quad", 1, [0, 3, -0.1], "#ffffff", [0, 180, 0]]]""")}},
            {{Thing("Behind", """[["Box", 2, [3, 0, 1.1], "#ffffff"]]""")}},
            {{Thing("Mirrored", """[["Quad", 1, [3, 0, 0], "#0000ff"]]""", extra: "\"scale\": [-1, 1, 1],")}}
            """));

        var picture = Photograph(Square);

        picture.AssertShows("#ff0000", 0.8f, 0.5f);
        picture.AssertShows("#00ff00", 0.5f, 0.8f);
        // A scale of -1 moves the quad to x = -3 and also reverses its winding, so culling has to
        // allow for mirroring or it vanishes.
        picture.AssertShows("#0000ff", 0.2f, 0.5f);
    }

    [Fact]
    public void MaterialsTexturesSpritesLinesAndASecondCameraShowAsDescribed()
    {
        var image = new Texture2D(16, 16);
        image.Fill(Color.Green);
        image.SetPixels(new PixelRect(0, 0, 8, 8), [.. Enumerable.Repeat((Color32)Color.Red, 64)]);
        WriteContent("Corner.png", image.EncodeToPng());
        WriteScenes(("Main", $$"""
            {{FlatCamera}},
            {{Thing("Glass", """[["Quad", 2, [1, 1, -1]]]""",
                """{ "shading": "Unlit", "blending": "Alpha", "color": "#0000ff80" }""")}},
            {{Thing("Wall", """[["Quad", [4, 2, 1], [2, 1, 0], "#ff0000"]]""")}},
            {{Thing("Lamp", """[["Quad", 2, [5, 1, 0], "#000000"]]""", """{ "emission": "#ff8000" }""")}},
            {{Thing("Poster", """[["Quad", 4, [2, 4, 0]]]""", """{ "shading": "Unlit", "texture": "@Corner" }""")}},
            { "name": "Sprite", "position": [6, 4, 0],
              "components": { "SpriteRenderer": { "sprite": { "texture": "@Corner", "pixelsPerUnit": 4 } } } },
            { "name": "Line", "components": { "LineRenderer": { "positions": [[0, 7, 0], [6, 7, 0]], "width": 0.5 } } },
            { "name": "Inset", "components": { "Camera": {
              "depth": 1, "viewport": [0.8, 0.8, 0.2, 0.2], "cullingMask": "Nothing", "backgroundColor": "#00ffff" } } }
            """));

        var picture = Photograph(Square);

        // Blue with alpha 0x80, or 128/255, leaves 127 of the wall's red and adds 128 of its own.
        picture.AssertShows("#7f0080", 0.1f, 0.1f);
        picture.AssertShows("#ff8000", 0.5f, 0.1f);
        // The poster spans x 0 to 4 and the sprite, 16 pixels at 4 to the unit, x 4 to 8. Sampling
        // the red quarter and its neighbours above and to the right tells a flipped or turned
        // image from a correct one.
        foreach (float left in (float[])[0.1f, 0.5f])
        {
            picture.AssertShows("#ff0000", left, 0.3f);
            picture.AssertShows("#00ff00", left, 0.5f);
            picture.AssertShows("#00ff00", left + 0.2f, 0.3f);
        }

        picture.AssertShows("#ffffff", 0.3f, 0.7f);
        picture.AssertShows("#00ffff", 0.9f, 0.9f);
        picture.AssertShows("#000000", 0.75f, 0.9f);
    }

    [Fact]
    public void ACameraDrawsIntoATextureTheRightWayUpAndWithItsWorldCanvases()
    {
        // The fade has hardly begun, so the screen shows the first camera's texture over the second's blue.
        WriteScenes(("Main", $$"""
            {{FlatCamera}},
            {{Thing("Low", """[["Quad", 2, [2, 2, 0], "#ff0000"]]""")}},
            { "name": "Sign", "position": [8, 8, 0],
              "components": { "Canvas": { "renderMode": "WorldSpace" }, "RectTransform": { "size": 2 } },
              "children": [{ "name": "Face", "components": { "Image": { "color": "#00ff00" } } }] },
            { "name": "Next", "components": { "Camera": { "cullingMask": "Nothing", "backgroundColor": "#0000ff" } } },
            { "name": "Fade", "components": {
              "CameraCrossFade": { "sourceCamera": "/Camera", "targetCamera": "/Next", "time": 10000 } } }
            """));

        var picture = Photograph(Square);

        picture.AssertShows("#ff0000", 0.2f, 0.2f);
        picture.AssertShows("#00ff00", 0.8f, 0.8f);
        // The red quad's mirror place: a texture drawn upside down would put red here.
        picture.AssertShows("#000000", 0.2f, 0.8f);
    }

    /// <summary>
    /// The quad comes last in the mesh, after the spheres, so its indices are the highest. Cut to
    /// 16 bits they would wrap round to sphere vertices, and the centre would not be red.
    /// </summary>
    [Fact]
    public void AMeshOfMoreThan65535VerticesIsDrawnToItsEnd()
    {
        WriteScenes(("Main", $$"""
            {{FlatCamera}},
            {{Thing("Big", """[{ "kind": "Sphere", "sides": 128, "count": 9 }, ["Quad", 2, [5, 5, 0], "#ff0000"]]""")}}
            """));

        Photograph(Square).AssertShows("#ff0000", 0.5f, 0.5f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void TheQualityLevelDecidesOnShadowsPointLightsAndSmoothEdges(int level, bool isRich)
    {
        WriteContent("Settings/quality", $$"""{ "asset": "QualitySettings", "defaultLevel": {{level}} }""");
        WriteScenes(("Main", $$"""
            {{FlatCamera}},
            { "name": "Sun", "rotation": [0, 45, 0], "components": { "Light": {} } },
            { "name": "Lamp", "position": [8, 8, -1], "components": { "Light": { "type": "Point", "range": 2 } } },
            {{Thing("Wall", """[["Quad", [10, 6, 1], [5, 7, 0], "#808080"], ["Box", 1, [2, 5, -2]]]""", "{}")}},
            {{Thing("Slanted", """[["Quad", 2, [5, 2, 0], "#ffffff", [0, 0, 20]]]""")}}
            """));

        var picture = Photograph(Square);

        float open = picture.At(0.7f, 0.5f).R;
        // The lowest 150 rows end at 3.75 units, below the wall's edge at 4, so they hold white
        // quad and black background. A third shade has to come from smoothed edges.
        int edgeShades = Enumerable.Range(0, 400)
            .SelectMany(x => Enumerable.Range(0, 150).Select(y => picture.GetPixel(x, y)))
            .Distinct().Count();
        Assert.True(open > 0.45f, "The sun does not light the wall.");
        // The sun shines at 45 degrees towards +x and +z, so the box at x = 2, two units before
        // the wall, shades x = 4.
        Assert.Equal(isRich, picture.At(0.4f, 0.5f).R < open - 0.1f);
        Assert.Equal(isRich, picture.At(0.8f, 0.8f).R > open + 0.1f);
        Assert.Equal(isRich, edgeShades > 2);
    }

    /// <summary>
    /// The half angle of 75 degrees has a tangent of 3.73, so quads at x/z = -2 and 2 fall at 0.5 ±
    /// 2/7.46, or 0.23 and 0.77. Depth 5 lies before the fog's start; depth 20 is halfway from 10
    /// to 30 and gets half the red. By distance instead of depth, the far quad would be wholly red.
    /// </summary>
    [Fact]
    public void FogThickensWithDepthAndTheSkyRunsFromItsHorizonToItsTop()
    {
        WriteScenes(("Main", $$"""
            { "name": "Camera", "components": { "Camera": { "fieldOfView": 150 }, "SceneEnvironment": { "settings": {
              "skybox": { "sky": { "top": "#0000ff", "horizon": "#ffffff", "ground": "#00ff00" } },
              "fog": true, "fogColor": "#ff0000", "fogStart": 10, "fogEnd": 30 } } } },
            {{Thing("Posts", """[["Quad", 4, [-10, 0, 5], "#000000"], ["Quad", 16, [40, 0, 20], "#000000"]]""")}}
            """));

        var picture = Photograph(Square);

        picture.AssertShows("#000000", 0.23f, 0.5f);
        picture.AssertShows("#800000", 0.77f, 0.5f);
        picture.AssertShows("#0000ff", 0.5f, 0.99f);
        picture.AssertShows("#00ff00", 0.5f, 0.01f);
        Assert.True(picture.At(0.5f, 0.5f).R > 0.9f);
    }

    /// <summary>
    /// The mesh lists shapes as [kind, size, position, colour, rotation]. The extra text goes in
    /// before "components", so it has to end with a comma.
    /// </summary>
    private static string Thing(string name, string mesh, string material = Unlit, string extra = "") => $$"""
        { "name": "{{name}}", {{extra}}
          "components": { "MeshFilter": { "mesh": {{mesh}} }, "MeshRenderer": { "material": {{material}} } } }
        """;
}
