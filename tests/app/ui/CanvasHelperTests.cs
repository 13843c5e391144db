/*
 * Tests helpers that fit canvases, images and markers to screens and cameras. Each test spawns a
 * small hierarchy from JSON, steps so that the helper can run, and compares the outcome with
 * numbers worked out from the geometry. Several share a main camera ten units in front of the
 * origin with a 90 degree view, which makes distances easy to convert. Some helpers do their work
 * once and must then be gone from their object.
 */
namespace Quillfen.App.Tests;

public class CanvasHelperTests : EngineTest
{
    /// <summary>
    /// The match depends on width divided by height: up to 1.6 it is 0, at 1.685 it is halfway, and
    /// at about 2.37 it has reached 1.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 0f)]
    [InlineData(1600, 1000, 0f)]
    [InlineData(1685, 1000, 0.5f)]
    [InlineData(2560, 1080, 1f)]
    public void TheScalersMatchFollowsTheScreensShape(int width, int height, float match)
    {
        var scaler = Spawn<CanvasScalerMatchByAspectRatio>().GetComponent<CanvasScaler>()!;
        Screen.SetResolution(width, height, fullScreen: false);
        Step();
        Near.Equal(match, scaler.MatchWidthOrHeight);
    }

    /// <summary>
    /// The view is 20 high and, at 4:3, about 26.67 wide. Match 0 divides that width by 1920, and
    /// match 1 divides the height by 1080.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f * 4f / 3f / 1920f)]
    [InlineData(1f, 20f / 1080f)]
    public void AWorldCanvasFitsTheViewAtItsDepth(float match, float scale)
    {
        Screen.SetResolution(1024, 768, fullScreen: false);
        SpawnMainCamera();
        var scaler = Spawn<WorldCanvasScaler>($$"""{ "matchWidthOrHeight": {{match}} }""");
        Step();
        // The expected scales are only about 0.014 and 0.019, so the comparison needs a much finer
        // tolerance than usual.
        Near.Equal(new Vector3(scale), scaler.Transform.LocalScale, 1e-6f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCameraFinderWaitsForTheTagThenRemovesItself(bool hasCamera)
    {
        var finder = Spawn<FindCanvasUiCamera>(
            """{ "onFound": { "target": ":Canvas", "call": "SortingOrder", "arg": 7 } }""", "UI");
        // For these frames no object has the tag, and the finder has to keep waiting without a
        // warning.
        Step(5);
        var tagged = new GameObject("Lens") { Tag = "UI Camera" };
        Camera? camera = hasCamera ? tagged.AddComponent<Camera>() : null;
        Step(3);

        // The finder is gone in both cases: a tagged object without a camera ends the search with
        // a warning and without calling onFound.
        Assert.True(finder.IsMissing());
        Assert.Equal((camera, hasCamera ? 7 : 0), (At<Canvas>("UI").WorldCamera, At<Canvas>("UI").SortingOrder));
        Assert.Equal(hasCamera ? [] : [$"Cannot find camera on: {tagged}"], Warnings);
    }

    [Fact]
    public void TheDepthTestGoesOnCopiesOfTheMaterialsOfInactiveChildrenToo()
    {
        Spawn("""
            { "name": "Sign", "components": { "SetKilnGuiZTestMode": {} },
              "children": [{ "name": "Icon", "active": false, "components": { "Image": {} } }] }
            """);
        Step();
        Assert.Equal(CompareFunction.Always, At<Image>("Sign/Icon").MaterialForRendering.DepthTest);
        // The shared material must keep its own depth test, or everything else drawn with it would
        // change too.
        Assert.Equal(CompareFunction.LessEqual, Material.Translucent.DepthTest);
        Assert.Null(At("Sign").GetComponent<SetKilnGuiZTestMode>());
    }

    [Fact]
    public void OnlyAPlainTextureShapesARawImage()
    {
        Spawn<AspectRatioFitterByRawImage>(name: "Photo");
        // The order matters: the 6 by 4 texture sets 1.5, and the render texture, whose own ratio
        // would be 4, and the null must then leave that value alone.
        foreach (Texture? texture in new Texture?[] { new Texture2D(6, 4), new RenderTexture(8, 2), null })
        {
            At<RawImage>("Photo").Texture = texture;
            Step();
            Assert.Equal(1.5f, At<AspectRatioFitter>("Photo").AspectRatio);
        }
    }

    [Fact]
    public void ScalingAChildRearrangesItsGroup()
    {
        Spawn("""
            { "name": "UI", "components": { "Canvas": {}, "LayoutGroup": {}, "RebuildLayoutOnChildScale": {} },
              "children": [
                { "name": "A", "components": { "RectTransform": { "size": 100 } } },
                { "name": "B", "components": { "RectTransform": { "size": 100 } } }] }
            """);
        Step();
        float before = ScreenPointOf("UI/B").Y;
        At("UI/A").Transform.LocalScale = new(2f);
        Step();
        // Doubling A makes the pair 300 high instead of 200. In a centred column B's middle then
        // moves from 50 to 100 below the centre, a drop of 50.
        Near.Equal(before - 50f, ScreenPointOf("UI/B").Y);
    }

    [Fact]
    public void AnObjectCoversAPointOfAnotherCameraAtItsOwnDepthUnlessThatIsBehind()
    {
        SpawnMainCamera();
        Transform goal = Spawn("""{ "name": "Goal", "position": [5, 0, 0] }""").Transform;
        Spawn("""
            { "name": "Lens", "position": [0, 100, 0], "components": { "Camera": { "fieldOfView": 90 } }, "children": [{
              "name": "Mark", "position": [0, 0, 2],
              "components": { "MapPositionBetweenCameras": { "waypoint": "/Goal" } } }] }
            """);
        Step();
        // The goal is 5 aside at depth 10, halfway to the edge of a 90 degree view. At depth 2 the
        // other camera sees 2 to each side, so halfway is 1.
        Near.Equal(new Vector3(1f, 0f, 2f), At("Lens/Mark").Transform.LocalPosition);

        // The main camera stands at -10, so the goal is now 3 behind it, and the mark takes over
        // that depth of -3.
        goal.Position = new(0f, 0f, -13f);
        Step();
        Near.Equal(-3f, At("Lens/Mark").Transform.LocalPosition.Z);
    }

    /// <summary>
    /// Ten units from the centre to the top edge cover 360 pixels, so one unit is 36: x = 5 gives
    /// 180 and x = 20 gives 720. The latter lies beyond the half width of 640, so limiting puts it
    /// at 640 - 40 = 600, and it still counts as out of sight.
    /// </summary>
    [Theory]
    [InlineData(5f, false, 180f, false)]
    [InlineData(20f, false, 720f, true)]
    [InlineData(20f, true, 600f, true)]
    public void AMarkerFollowsAPointAndIsParkedWithoutIt(float x, bool limit, float expectedX, bool outOfSight)
    {
        SpawnMainCamera();
        GameObject goal = Spawn($$"""{ "name": "Goal", "position": [{{x}}, 0, 0] }""");
        Spawn($$"""
            { "name": "UI", "components": { "Canvas": {} }, "children": [{ "name": "Mark", "components": {
              "RectTransform": { "size": 10 },
              "MapPositionToRectTransform": {
                "waypoint": "/Goal", "limitToScreen": {{(limit ? "true" : "false")}}, "bleed": 40 } } }] }
            """);
        Step(2);
        Near.Equal(new Vector2(expectedX, 0f), At<RectTransform>("UI/Mark").AnchoredPosition, 0.01f);
        Assert.Equal(outOfSight, At<MapPositionToRectTransform>("UI/Mark").OutOfSight);

        // Without its waypoint the marker is expected far off the screen, not at its last
        // position.
        goal.DestroyNow();
        Step();
        Assert.Equal(new Vector2(999999f), At<RectTransform>("UI/Mark").AnchoredPosition);
    }

    // Its view is 20 high at the origin.
    private static void SpawnMainCamera() => Spawn(
        """{ "tag": "MainCamera", "position": [0, 0, -10], "components": { "Camera": { "fieldOfView": 90 } } }""");
}
