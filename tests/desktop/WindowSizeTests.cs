/*
 * Drives the resolution slider and the full screen switch with real clicks and compares the
 * window's geometry with what was asked for. Both tests start a window manager before the game and
 * wait for the camera's colour, since a click before the scene is up would be lost. After a click
 * they poll the geometry, because the window changes size some time later.
 */
using System.Text.RegularExpressions;

namespace Quillfen.Desktop.Tests;

public sealed class WindowSizeTests : ProgramTest
{
    [Fact]
    public void AResolutionSliderKeepsTheWindowsSizeAndOffersNoneLargerThanTheDisplayHolds()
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
                "ResolutionSlider": { "aspectRatioRange": [0.4, 3], "slider": ".", "logInfo": true }
              } }]
            }
            """));
        StartWindowManager();
        var game = Start("--size", "1000x700");
        game.WaitUntil(() => game.Look().Shows("#204080", 0.1f, 0.1f));
        // Setting up the slider must not resize the window by itself.
        Assert.Equal((1000, 700), (game.Geometry().Width, game.Geometry().Height));

        // The far right of the slider is the largest size on offer, which the window takes as it is.
        game.Click(0.69f, 0.5f);
        // If a canvas unit is a pixel, the slider spans 300 to 700 of the 1000, so the click at
        // 690 lies 97.5 percent along.
        game.WaitUntil(() => game.Geometry().Width > 1000);
        game.WaitUntil(() => game.Output.Contains("SetResolution to"));
        // Takes the first size in the log, so an earlier request than the click's would show up as
        // a mismatch.
        Match asked = Regex.Match(game.Output, @"SetResolution to (\d+) x (\d+)");
        var (_, _, width, height) = game.Geometry();
        Assert.Equal($"{width} x {height}", $"{asked.Groups[1]} x {asked.Groups[2]}");
        AssertOnDisplay(game);
    }

    [Fact]
    public void FullScreenOffGivesTheWindowBackTheSizeThatItHadBefore()
    {
        WriteScenes(("Main", """
            { "name": "Camera", "components": { "Camera": { "backgroundColor": "#204080" } } },
            {
              "components": { "Canvas": {}, "EventSystem": {} },
              "children": [{ "name": "Switch", "components": {
                "RectTransform": { "size": [400, 200] },
                "Image": { "color": "#ffffff" },
                "FullScreenModeSwitcher": {},
                "Button": { "onClick": { "target": ":FullScreenModeSwitcher", "call": "SwitchFullScreen" } }
              } }]
            }
            """));
        StartWindowManager();
        var game = Start("--size", "1278x695");
        game.WaitUntil(() => game.Look().Shows("#204080", 0.1f, 0.1f));

        // The first click fills the display and the second goes back. The button sits in the
        // centre at both sizes, so the same place hits it.
        foreach (var size in new[] { (1920, 1280), (1278, 695) })
        {
            game.Click(0.5f, 0.5f);
            game.WaitUntil(() => (game.Geometry().Width, game.Geometry().Height) == size);
        }

        AssertOnDisplay(game);
    }
}
