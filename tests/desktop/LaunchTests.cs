/*
 * Starts the desktop program with good and bad options, content and surroundings, and checks its
 * exit code, its output and its pictures. The constructor writes three scenes, which some tests
 * replace with their own before they start the program. What is wrong from the start must be
 * refused with exit code 2 and a plain message, as AssertRefused checks. Trouble that arises in a
 * counted run ends it with code 1, and an orderly end gives 0.
 */
namespace Quillfen.Desktop.Tests;

public sealed class LaunchTests : ProgramTest
{
    /// <summary>
    /// Red comes first and is therefore the scene shown when none is asked for. Broken is not valid
    /// JSON, but does no harm until it is loaded.
    /// </summary>
    public LaunchTests() =>
        WriteScenes(("Red", Backdrop("#ff0000")), ("Blue", Backdrop("#0000ff")), ("Broken", "{ ,, }"));

    [Fact]
    public void ItShowsTheFirstSceneAt1280By720OrTheSceneAndSizeAskedFor()
    {
        var first = Photograph();
        var asked = Photograph("--scene", "Blue", "--size", "300x500");

        Assert.Equal((1280, 720, 300, 500), (first.Width, first.Height, asked.Width, asked.Height));
        first.AssertShows("#ff0000", 0.5f, 0.5f);
        asked.AssertShows("#0000ff", 0.5f, 0.5f);
    }

    [Theory]
    [InlineData("--wheels", "--wheels")]
    [InlineData("--size 0x10", "1280x720")]
    [InlineData("--frames -1", "--frames")]
    [InlineData("--scene Nowhere", "Nowhere")]
    [InlineData("--scene Broken", "Scenes/Broken.jsonc")]
    public void ABadOptionGetsAPlainMessage(string arguments, string expected) =>
        AssertRefused(Start(arguments.Split(' ')), expected);

    /// <summary>
    /// The first argument either names the scene whose file is spoilt or, as "name of Home", the
    /// reference that is made to point to a scene that does not exist.
    /// </summary>
    [Theory]
    [InlineData("Boot", "Scenes/Boot.jsonc")]
    [InlineData("Home", "Scenes/Home.jsonc")]
    [InlineData("Initialization", "Scenes/Initialization.jsonc")]
    [InlineData("name of Home", "no scene 'Nowhere'")]
    [InlineData("name of Initialization", "no scene 'Nowhere'")]
    public void AStartingSceneThatCannotBeLoadedGetsAPlainMessage(string broken, string expected)
    {
        string Scene(string name, string objects) => broken == name ? "{ ,, }" : objects;
        string NameOf(string scene) => broken == $"name of {scene}" ? "Nowhere" : scene;

        WriteContent("initialization_scenes", $$"""
            { "asset": "InitializationScenesLoader", "sceneNames": ["{{NameOf("Initialization")}}"] }
            """);
        // Boot leads to Home, and the asset above lists Initialization, so the start depends on
        // three files. A fault in any of them must stop the program.
        WriteScenes(
            ("Boot", Scene("Boot", $$"""
                { "components": { "LoadSceneCommand": { "executeOnAwake": true, "sceneName": "{{NameOf("Home")}}" } } }
                """)),
            ("Home", Scene("Home", Backdrop("#ff0000"))),
            ("Initialization", Scene("Initialization", Backdrop("#00ff00"))));

        AssertRefused(Start(), expected);
    }

    [Fact]
    public void AStartingSceneOfItsOwnIsNoPlaceToGoTo()
    {
        // Blue exists and is valid, but it is listed as an initialization scene, and that alone
        // rules it out as a destination.
        WriteContent("initialization_scenes", """{ "asset": "InitializationScenesLoader", "sceneNames": ["Blue"] }""");
        AssertRefused(Start("--scene", "Blue", "--frames", "5"), "--scene cannot go to Blue");
    }

    /// <summary>
    /// Opening a pipe that nobody writes to waits for ever, and an endless device has no end to
    /// read to. The program must refuse both instead of hanging, whether the scene itself or the
    /// template it uses is the odd one.
    /// </summary>
    [Theory]
    [InlineData(OddFiles.Pipe, "Scenes/Blue.jsonc")]
    [InlineData(OddFiles.EndlessDevice, "Scenes/Blue.jsonc")]
    [InlineData(OddFiles.Pipe, "Templates/Sky.jsonc")]
    [InlineData(OddFiles.EndlessDevice, "Templates/Sky.jsonc")]
    public void AContentFileThatIsNoFileIsRefusedAtTheStartAndAFailedLoadLater(string kind, string file)
    {
        string GoTo(string scene) =>
            $$"""{ "components": { "LoadSceneCommand": { "executeOnAwake": true, "sceneName": "{{scene}}" } } }""";
        WriteScenes(
            ("Boot", GoTo("Home")),
            ("Home", $"{Backdrop("#ff0000")}, {GoTo("Blue")}"),
            ("Blue", """{ "template": "Templates/Sky" }"""));
        // The odd file is made after WriteScenes, which writes Blue too and would otherwise write
        // into the pipe.
        OddFiles.Make(kind, ContentFile(file));

        AssertRefused(Start("--scene", "Blue"), file);

        // Home stays when the level that it asks for cannot be loaded, as with a broken one.
        var later = Start("--frames", "30", "--screenshot", ScreenshotFile);
        // The start succeeded, so this failure ends the counted run with 1 and not with the 2 of a
        // refusal.
        Assert.Equal(1, later.WaitForExit());
        Assert.Contains(file, later.Output);
        LoadPicture(ScreenshotFile).AssertShows("#ff0000", 0.5f, 0.5f);
    }

    [Fact]
    public void ADataFolderWhosePathIsNotUtf8IsRefusedUntouched()
    {
        string parent = Path.GetDirectoryName(DataFolder)!;
        // The byte 0xFF, written \377, cannot occur in UTF-8. A .NET string cannot carry it to the
        // program, so the shell's printf makes it.
        AssertRefused(
            StartFromShell($"""set -- "$@" --data-dir "$(printf '{DataFolder}\377')" """, "--frames", "5"),
            "--data-dir needs a path that is valid UTF-8");
        AssertRefused(
            StartFromShell($"""export XDG_DATA_HOME="$(printf '{parent}/home\377')" """, "--frames", "5"),
            "is not valid UTF-8");

        // A byte that cannot be decoded reads as U+FFFD, so a name holding that character would
        // betray a folder made from the bad path.
        Assert.DoesNotContain(Directory.GetFileSystemEntries(parent, "*", SearchOption.AllDirectories),
            entry => entry.Contains('\uFFFD'));
    }

    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void AnUnfitMachineGetsAPlainMessage(string variable, string? value, string expected)
    {
        // A null takes the variable away, leaving no display. The Mesa override makes the driver
        // report OpenGL 2.1, below the 3.3 that is needed.
        Variables[variable] = value;
        AssertRefused(Start(), expected);
    }

    [Fact]
    public void ContentWithoutScenesGetsAPlainMessage()
    {
        WriteScenes();
        AssertRefused(Start(), "no scenes");
    }

    [Fact]
    public void ACountedRunThatLogsAnErrorFails()
    {
        // The temporary path is a folder, so the picture cannot be written there. The frame itself
        // runs well, and only the logged error makes the exit code 1.
        var game = Start("--frames", "1", "--screenshot", Path.GetTempPath());

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("Cannot save the screenshot", game.Output);
    }

    [Fact]
    public void ItFollowsTheSizeOfItsWindowAndQuitsInOrderWhenToldToEnd()
    {
        var game = Start("--size", "320x240", "--screenshot", ScreenshotFile);
        game.WaitUntil(() => game.Look().Shows("#ff0000", 0.5f, 0.5f));
        game.Resize(500, 400);
        // The bottom right corner is checked because it is red only if the drawing has grown with
        // the window.
        game.WaitUntil(() => game.Look() is { Width: 500 } picture && picture.Shows("#ff0000", 0.99f, 0.01f));

        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        // The screenshot is taken at the end, so it has the new height of 400 and not the 240 of
        // the start.
        Assert.Equal(400, LoadPicture(ScreenshotFile).Height);
    }

    private static string Backdrop(string color) =>
        $$"""{ "name": "Camera", "components": { "Camera": { "backgroundColor": "{{color}}" } } }""";

    /// <summary>
    /// A stack trace has lines that begin with "   at ", so their absence shows that the user gets
    /// a message and not a crash.
    /// </summary>
    private static void AssertRefused(RunningGame game, string expected)
    {
        Assert.Equal(2, game.WaitForExit());
        Assert.Contains(expected, game.Output);
        Assert.DoesNotContain("   at ", game.Output);
    }
}
