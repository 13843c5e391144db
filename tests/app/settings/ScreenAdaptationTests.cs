/*
 * Checks the code that adapts to the screen: inches to pixels, resolution scaling, camera bars,
 * values derived from screen size or shape, and the sleep timeout. Tests set the display facts and
 * the resolution first, then spawn a component and step so that it notices. The expected sizes
 * follow from simple ratios of the numbers in each row.
 */
namespace Quillfen.App.Tests;

public class ScreenAdaptationTests : EngineTest
{
    /// <summary>
    /// The halved resolution halves the density on Android, 300 to 150, but not on Linux. The
    /// editor uses 401, and an unknown density of 0 gives 96, both without halving.
    /// </summary>
    [Theory]
    [InlineData(PlatformType.Android, true, 0f, 401f)]
    [InlineData(PlatformType.Android, false, 0f, 96f)]
    [InlineData(PlatformType.Linux, false, 300f, 300f)]
    [InlineData(PlatformType.Android, false, 300f, 150f)]
    public void InchesStayPhysicalAtHalfTheResolution(PlatformType platform, bool isEditor, float dpi, float expected)
    {
        (Host.Platform.Facts.Platform, Host.Platform.Facts.IsEditor, Host.Display.Dpi) = (platform, isEditor, dpi);

        Screen.SetResolution(640, 360, fullScreen: false);

        Assert.Equal(expected, ScreenDpiUtility.IncheToPixel);
        // The two factors must be reciprocal, so their product is 1.
        Near.Equal(1f, ScreenDpiUtility.PixelToInche * expected);
        Near.Equal(new Vector2(640f, 360f) / expected, ScreenDpiUtility.MobileScreenIncheSize);
    }

    /// <summary>
    /// The widths are shares of 1920: 1440 is 0.75, 1056 is 0.55 and 1152 is 0.6. "IPHONE 9" gets
    /// the table's 0.9 at density 326 whatever its letter case, while the model in the last row has
    /// the same density and still gets 0.6.
    /// </summary>
    [Theory]
    [InlineData("Phone", 295f, 2, 1440, 810)]
    [InlineData("Phone", 295f, 0, 1056, 594)]
    [InlineData("Phone", 200f, 2, 1536, 864)]
    [InlineData("Phone", 500f, 1, 960, 540)]
    [InlineData("Phone", 0f, 1, 1152, 648)]
    [InlineData("IPHONE 9", 326f, 2, 1728, 972)]
    [InlineData("iPhone or iPad", 326f, 2, 1152, 648)]
    public void TheResolutionFollowsDeviceDensityAndLevel(string model, float dpi, int level, int width, int height)
    {
        RestartWithScreen(1920, 1080);
        (Host.Platform.Facts.DeviceModel, Host.Display.Dpi, Quality.Level) = (model, dpi, level);

        Spawn<ScaleScreenResolution>("""{ "scaleDown": true, "iphoneDownScaleByDpi": [[326, 0.9]] }""");
        Step();

        Assert.Equal((width, height), (Screen.Width, Screen.Height));
    }

    [Fact]
    public void WithoutScalingDownEachLevelChangeBringsTheStartingSizeBack()
    {
        // Odd sizes show the rounding: the halves 540.5 and 541.5 become 540 and 542, each going
        // to the even neighbour.
        RestartWithScreen(1081, 1083);
        Screen.FullScreen = true;
        var scaler = Spawn<ScaleScreenResolution>();
        var scales = new List<float>();
        // Attached before the first frame, so the opening scale of 1 is heard too.
        scaler.OnScaleChanged.Invoked += scales.Add;
        Step();

        scaler.ScaleResolution(0.5f);
        Assert.Equal((540, 542, true), (Screen.Width, Screen.Height, Screen.FullScreen));

        Quality.Level = 0;
        Step();
        // The size is computed from the starting one; 540 × 542 could not lead back to it.
        Assert.Equal((1081, 1083), (Screen.Width, Screen.Height));

        scaler.Enabled = false;
        Quality.Level = 1;
        Step();
        // The last level change adds nothing because the scaler is disabled.
        Assert.Equal([1f, 0.5f, 1f], scales);
    }

    /// <summary>
    /// Shapes from 1.6 to 2 fill the screen. At 1200 × 900 the height shrinks to 750, a share of
    /// 0.8333, to reach 1.6; at 2164 × 1000 the width shrinks to 2000, or 0.9242, to reach 2.
    /// </summary>
    [Theory]
    [InlineData(1200, 900, 1f, 0.8333f)]
    [InlineData(1600, 1000, 1f, 1f)]
    [InlineData(2000, 1000, 1f, 1f)]
    [InlineData(2164, 1000, 0.9242f, 1f)]
    public void ACameraGetsBarsOutsideTheAllowedShapesAndIsThenLeftAlone(int width, int height, float x, float y)
    {
        var camera = Spawn<ConstraintCameraAspectRatio>().GetComponent<Camera>()!;
        // A portrait size comes first, so the camera has already been adapted once and must follow
        // a later change.
        Screen.SetResolution(500, 1000, fullScreen: false);
        Step();

        Screen.SetResolution(width, height, fullScreen: false);
        Step();
        Near.Equal(new Vector2(x, y), camera.Viewport.Size);
        Near.Equal(new Vector2(0.5f), camera.Viewport.Center);

        // With the screen unchanged, a viewport set by other code must survive the next frame.
        camera.Viewport = new Rect(0f, 0f, 0.25f, 0.25f);
        Step();
        Assert.Equal(0.25f, camera.Viewport.Width);
    }

    [Fact]
    public void APhysicalSizeValueIsRaisedAtCreationAndThenOnlyOnChange()
    {
        (Host.Display.Dpi, Host.Display.Height) = (100f, 200);
        // Created inactive, so that the handler is in place when activation raises the first
        // value.
        GameObject holder = Spawn("""{ "active": false, "components": { "ValueByPhysicalScreenSize": {} } }""");
        var values = new List<float>();
        holder.GetComponent<ValueByScreen>()!.OnValueChange.Invoked += value => values.Add(MathF.Round(value, 3));

        holder.SetActive(true);
        foreach (int height in (int[])[370, 600, 700])
        {
            Host.Display.Height = height;
            Step(2);
        }

        // Heights of 200, 370 and 600 at 100 dots per inch give 0, 2.5 and 4. Going on to 700
        // raises nothing more.
        Assert.Equal([0f, 2.5f, 4f], values);
    }

    /// <summary>
    /// The value depends on the long side over the short side, so a row and its rotated twin agree:
    /// 4:3 gives 0, 16:9 gives 1 and 2.4 gives 2.
    /// </summary>
    [Theory]
    [InlineData(1200, 900, 0f)]
    [InlineData(1600, 900, 1f)]
    [InlineData(2400, 1000, 2f)]
    [InlineData(900, 1200, 0f)]
    [InlineData(900, 1600, 1f)]
    [InlineData(1000, 2400, 2f)]
    public void AFreshAspectValueCountsUpWithTheScreensLengthInEitherOrientation(int width, int height, float expected)
    {
        Screen.SetResolution(width, height, fullScreen: false);
        var byAspect = Spawn("""{ "components": { "ValueByAspectRatio": {} } }""").GetComponent<ValueByScreen>()!;

        // The JSON sets no values, so the component is told that it was just added, and a frame
        // runs before its value is read.
        EditMode.NotifyAdded(byAspect);
        Step();

        Near.Equal(expected, byAspect.Value);
    }

    [Fact]
    public void TheScreenMaySleepAgainWhenItsKeeperGoes()
    {
        var keeper = Spawn<ScreenNeverSleep>();
        Assert.Equal(Screen.NeverSleep, Screen.SleepTimeout);

        keeper.DestroyNow();
        Assert.Equal(Screen.SystemSleep, Screen.SleepTimeout);
    }

    private void RestartWithScreen(int width, int height)
    {
        // The size is set before the restart, so that the new run takes it as its starting size.
        Screen.SetResolution(width, height, fullScreen: false);
        Restart();
    }
}
