/*
 * Runs the desktop program on a scene whose command takes a picture as soon as it awakes, then
 * checks colours in the result. WriteScene puts the command under test into a fixed scene, and
 * Photograph runs the program and returns its screen. The screenshot is read from its file, while
 * the photo is judged by how it appears on that screen. Points are fractions of the picture,
 * measured from the bottom left.
 */
namespace Quillfen.Desktop.Tests;

/// <summary>
/// The camera sees red over blue, with a green patch of interface in the top left. A photo is shown in the bottom
/// right quarter of the screen.
/// </summary>
public sealed class CaptureCommandTests : ProgramTest
{
    private const string Red = "#ff0000", Green = "#00ff00", Blue = "#0000ff";

    private static readonly string[] Square = ["--size", "400x400"];

    [Fact]
    public void AScreenshotHoldsTheSceneAndTheInterfaceAtItsSize()
    {
        // A superSize of 2 doubles both sides, so the 400 by 400 window gives a picture of 800 by
        // 800.
        WriteScene(""" "ScreenshotCommand": { "executeOnAwake": true, "screenshotName": "shot", "superSize": 2 } """);
        Photograph(Square);

        Texture2D shot = LoadPicture(Path.Combine(DataFolder, "ScreenShots", "shot.png"));
        Assert.Equal((800, 800), (shot.Width, shot.Height));
        shot.AssertShows(Green, 0.1f, 0.9f);
        shot.AssertShows(Red, 0.4f, 0.9f);
        shot.AssertShows(Blue, 0.4f, 0.1f);
    }

    /// <summary>
    /// A camera takes the photo if it is named, or if maxWidth is set and a main camera exists. Its
    /// photo lacks the interface, so the corner is red. Otherwise the photo is taken from the
    /// screen and holds the green patch.
    /// </summary>
    [Theory]
    [InlineData("", "MainCamera", Green)]
    [InlineData(""" "photoCamera": "/Camera", """, "Untagged", Red)]
    [InlineData(""" "maxWidth": 50, """, "MainCamera", Red)]
    [InlineData(""" "maxWidth": 50, """, "Untagged", Green)]
    public void APhotoShowsItsAreaWithTheInterfaceUnlessACameraTookIt(string fields, string cameraTag, string corner)
    {
        WriteScene(
            $$"""
            "TakePhotoCommand": {
              "executeOnAwake": true, "areaRectTransform": "/Canvas/Area", {{fields}}
              "onSuccess": { "target": "/Canvas/Photo:RawImage", "call": "Texture" }
            }
            """,
            cameraTag);
        Texture2D screen = Photograph(Square);

        // The area spans x 0 to 200 and y 140 to 400, and its photo fills x 200 to 400 and y 0 to
        // 200. The point (0.55, 0.45) is thus a tenth from the photo's left and top edges, which
        // is pixel (20, 374) of the scene, inside the patch.
        screen.AssertShows(corner, 0.55f, 0.45f);
        screen.AssertShows(Red, 0.95f, 0.45f);
        screen.AssertShows(Red, 0.55f, 0.2f);
        screen.AssertShows(Blue, 0.55f, 0.05f);
    }

    /// <summary>
    /// Without a component the list ends in a comma, which the scene reader accepts.
    /// </summary>
    private static string Panel(string name, string position, string size, string component = "") => $$"""
        { "name": "{{name}}", "components": {
          "RectTransform": { "position": {{position}}, "size": {{size}} }, {{component}}
        } }
        """;

    /// <summary>
    /// The wall is 10 high and centred at 5, so it covers the upper half of the view and leaves the
    /// blue background below.
    /// </summary>
    private void WriteScene(string command, string cameraTag = "MainCamera") => WriteScenes(("Scene", $$"""
        { "name": "Camera", "tag": "{{cameraTag}}", "position": [0, 0, -5], "components": {
          "Camera": { "orthographic": true, "clear": "Color", "backgroundColor": "{{Blue}}" }
        } },
        { "name": "Wall", "position": [0, 5, 0], "scale": [20, 10, 1], "components": {
          "MeshFilter": { "mesh": "Box" }, "MeshRenderer": { "material": { "shading": "Unlit", "color": "{{Red}}" } }
        } },
        { "name": "Canvas", "components": { "Canvas": {} }, "children": [
          {{Panel("Patch", "[-150, 150]", "100", $$""" "Image": { "color": "{{Green}}" } """)}},
          {{Panel("Area", "[-100, 70]", "[200, 260]")}},
          {{Panel("Photo", "[100, -100]", "200", """ "RawImage": {} """)}}
        ] },
        { "name": "Command", "components": { {{command}} } }
        """));
}
