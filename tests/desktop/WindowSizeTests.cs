namespace Quillfen.Desktop.Tests;

public sealed class WindowSizeTests : ProgramTest
{
    [Fact]
    public void AResolutionSliderKeepsTheWindowsSizeAndItsLargestKeepsTheFrameOnTheDisplay()
    {
        WriteScenes(("Main", """
            { "name": "Camera", "components": { "Camera": { "backgroundColor": "#204080" } } },
            {
              "components": { "Canvas": {}, "EventSystem": {} },
              "children": [{ "name": "Sizes", "components": {
                "RectTransform": { "size": [400, 100] },
                "Image": { "color": "#ffffff" },
                "Slider": {
                  "wholeNumbers": true, "onValueChanged": { "target": ":ResolutionSlider", "call": "ResolutionIndex" }
                },
                "ResolutionSlider": { "aspectRatioRange": [0.4, 3], "slider": "." }
              } }]
            }
            """));
        StartWindowManager();
        var game = Start("--size", "1000x700");
        game.WaitUntil(() => game.Look().Shows("#204080", 0.1f, 0.1f));
        Assert.Equal((1000, 700), (game.Geometry().Width, game.Geometry().Height));

        // The far right of the slider is the display's own size, which leaves no room for the window's frame.
        game.Click(0.69f, 0.5f);
        game.WaitUntil(() => game.Geometry().Width > 1000);

        var (_, _, width, height) = game.Geometry();
        Assert.True(width < VirtualDisplay.Width && height < VirtualDisplay.Height, $"{width}x{height}");
    }
}
