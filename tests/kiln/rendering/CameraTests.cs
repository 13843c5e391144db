/*
 * Tests what cameras see and in what order they draw, how they convert between world and screen,
 * and when visibility hooks are called. The constructor listens for each view drawn and adds a
 * line of the form "camera:renderers" to a shared list, so after a Step the list shows the cameras
 * in drawing order. Renderer names are sorted, so their order within a view is not tested.
 */
namespace Kiln.Tests;

public sealed class CameraTests : EngineTest
{
    private readonly List<string> drawn = [];

    public CameraTests() => Host.Graphics.ViewDrawn += view =>
        drawn.Add($"{view.Camera.Name}:{string.Join(',', view.Renderers.Select(renderer => renderer.Name).Order())}");

    [Theory]
    [InlineData("""{ "fieldOfView": 90, "viewport": [0.5, 0, 0.5, 1] }""")]
    [InlineData("""{ "orthographic": true, "orthographicSize": 10, "viewport": [0.5, 0, 0.5, 1] }""")]
    public void PointsGoBetweenWorldAndScreenThroughTheViewport(string fields)
    {
        Screen.SetResolution(400, 200, false);
        var camera = Spawn<Camera>(fields);
        camera.Transform.Rotation = Quaternion.FromEuler(new Vector3(0, 90, 0));
        // The viewport is the right half, 200 by 200 pixels centred on (300, 100). Turned to face
        // +X, the camera sees the point 10 ahead, 5 up and 5 to the right. Both projections reach
        // 10 from the centre at that depth, so 5 is half of 100 pixels: (350, 150).
        Vector3 world = new(10, 5, -5), screen = new(350, 150, 10);

        Near.Equal(screen, camera.WorldToScreenPoint(world), 0.01f);
        Near.Equal(world, camera.ScreenToWorldPoint(screen));
        var ray = camera.ScreenPointToRay(screen.AsVector2());
        Near.Equal(world, ray.GetPoint(Vector3.Distance(ray.Origin, world)), 0.01f);
        Assert.True(camera.WorldToScreenPoint(-world).Z < 0);
    }

    [Fact]
    public void CamerasDrawByDepthWhatTheirFrustumMaskAndCullDistancesLetThrough()
    {
        // Mask 2 is the bit of layer 1, so this camera sees the two details alone.
        Spawn<Camera>("""{ "depth": 1, "cullingMask": 2 }""", "Masked");
        // The 0 for layer 0 sets no shorter limit, so Ahead at 50 is drawn; the 20 for layer 1
        // hides FarDetail at 30.
        Spawn<Camera>("""{ "farClip": 100, "layerCullDistances": [0, 20] }""", "Near");
        Box("Ahead", z: 50);
        Box("Behind", z: -5);
        Box("Beyond", z: 200);
        Box("Detail", z: 10).Layer = 1;
        Box("FarDetail", z: 30).Layer = 1;

        Step();

        Assert.Equal(["Near:Ahead,Detail", "Masked:Detail,FarDetail"], drawn);
    }

    [Theory]
    [InlineData(1.5f, "Camera:Fine")]
    [InlineData(5, "Camera:Coarse")]
    [InlineData(50, "Camera:")]
    public void ALodGroupShowsTheLevelThatSuitsItsSizeOnScreen(float distance, string expected)
    {
        Spawn<Camera>().Transform.Position = new Vector3(0, 0, -distance);
        Box("Fine", z: 0);
        Box("Coarse", z: 0);
        // Each level holds down to its share of the screen's height; below the last, 0.1, nothing
        // is shown.
        Spawn<LodGroup>("""{ "levels": [[0.5, ["/Fine"]], [0.1, ["/Coarse"]]] }""");

        Step();

        Assert.Equal([expected], drawn);
    }

    [Fact]
    public void VisibilityReachesDisabledComponentsAndBeforeRenderOnlyEnabledOnes()
    {
        var camera = Spawn<Camera>();
        var box = Box("Box", z: 5);
        var watcher = box.AddComponent<Watcher>();

        watcher.Enabled = false;
        // While disabled, the watcher hears that it became visible, once in two frames, but gets
        // no call before rendering.
        Step(2);
        watcher.Enabled = true;
        Step();
        box.Transform.Position = new Vector3(0, 0, -5);
        Step(2);

        Assert.Equal(["visible", $"before {camera.Name}", "invisible"], watcher.Heard);
        // The current camera is set during the hook, as the name heard there shows, and cleared
        // after drawing.
        Assert.Null(Camera.Current);
    }

    [Fact]
    public void TheQualityLevelStaysInsideItsList()
    {
        // A level past either end gives the nearest one in the list.
        Quality.Level = 99;
        Assert.Equal("High", Quality.Current.Name);
        Quality.Level = -1;
        Assert.Equal("Low", Quality.Current.Name);
    }

    private static GameObject Box(string name, float z) => Spawn($$"""
        { "name": "{{name}}", "position": [0, 0, {{z}}],
          "components": { "MeshFilter": { "mesh": "Box" }, "MeshRenderer": {} } }
        """);

    private sealed class Watcher : Scriptling, IVisibilityHandler, IBeforeRenderHandler
    {
        public List<string> Heard { get; } = [];

        public void OnBecameVisible() => Heard.Add("visible");

        public void OnBecameInvisible() => Heard.Add("invisible");

        public void OnBeforeRender(Camera camera) => Heard.Add($"before {Camera.Current?.Name}");
    }
}
