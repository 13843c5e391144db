/*
 * Works the program's interface from outside, with real clicks and keys sent to its window, and
 * judges it by pictures. The 400 by 400 window is treated as a grid of four by four cells, counted
 * from the bottom left. InCell places a component in a cell, WriteCanvas wraps the cells in a
 * scene, and Ink measures how much white a cell holds. The program runs as a process of its own,
 * so tests wait until a picture shows the effect of one input before they rely on it.
 */
using System.Diagnostics;

namespace Quillfen.Desktop.Tests;

public sealed class InterfaceTests : ProgramTest
{
    private const string Dark = "#202020", Lit = "#00ff00";
    private const int Cell = 100;

    private static readonly string[] FourByFourCells = ["--size", "400x400"];

    [Fact]
    public void AClickAndKeysFromOutsideWorkAMenu()
    {
        const string Words = """ "fontSize": 20, "alignment": "Left" """;
        WriteCanvas(
            InCell("Lamp 0", 0, 0, $$""" "Image": { "color": "{{Dark}}" } """),
            InCell("Lamp 1", 1, 0, $$""" "Image": { "color": "{{Dark}}" } """),
            InCell("First", 0, 3, ButtonThatLights("Lamp 0")),
            InCell("Second", 1, 3, ButtonThatLights("Lamp 1")),
            InCell("Field", 3, 3, """
                "InputField": {
                  "textComponent": "../View", "onEndEdit": [{ "target": "../Echo:Text", "call": "Content" }]
                }
                """),
            InCell("View", 3, 2, $$""" "Text": { {{Words}} } """),
            InCell("Echo", 3, 1, $$""" "Text": { {{Words}} } """),
            InCell("Expected", 3, 0, $$""" "Text": { "text": "Was 4!", {{Words}} } """));
        var game = Start([.. FourByFourCells, "--screenshot", ScreenshotFile]);
        // A dark lamp proves that the scene is drawn, so the click cannot come before there is a
        // button.
        game.WaitUntil(() => game.Look().Shows(Dark, 0.1f, 0.1f));

        game.Click(0.1f, 0.9f);
        game.WaitUntil(() => game.Look().Shows(Lit, 0.1f, 0.1f));
        // Only the clicked button may have acted; the second lamp is still dark.
        game.Look().AssertShows(Dark, 0.4f, 0.1f);

        // The click left First selected, so Right moves to Second and Return presses it.
        game.Press("Right");
        game.Press("Return");
        game.WaitUntil(() => game.Look().Shows(Lit, 0.4f, 0.1f));

        // The caret shows that the field has the keyboard.
        game.Press("d");
        // The d key moves the selection on to Field and space opens it. Neither may end up in the
        // text, which has to match "Was 4!" below.
        game.Press("space");
        game.WaitUntil(() => Ink(game.Look(), 3, 2) > 0);
        game.Type("Was 4?");
        game.Press("BackSpace");
        game.Type("!");
        game.Press("Return");
        // Echo is filled by onEndEdit alone, so ink in its cell means that Return has closed the
        // field.
        game.WaitUntil(() => Ink(game.Look(), 3, 1) > 0);

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Texture2D picture = LoadPicture(ScreenshotFile);
        picture.AssertShows(Lit, 0.1f, 0.1f);
        // Echo and Expected have the same size and alignment, so equal text gives equal ink, to
        // within half a pixel.
        Assert.Equal(Ink(picture, 3, 0), Ink(picture, 3, 1), tolerance: 0.5f);
    }

    [Fact]
    public void AnInstantClickUnderAWindowManagerCountsOnce()
    {
        // The lamp lights at exactly 11, one click plus ten for the X key. A click that was lost
        // would give 10, and one counted twice 12.
        WriteCanvas(InCell("Counter", 1, 1, $$"""
            "Image": { "color": "{{Dark}}" },
            "IntBehaviour": { "maxValue": 99 },
            "Button": { "onClick": { "target": ":IntBehaviour", "call": "Add", "arg": 1 } },
            "KeyboardEventTrigger": {
              "key": "X", "onKeyDown": { "target": ":IntBehaviour", "call": "Add", "arg": 10 }
            },
            "SwitchConditionNumberBehaviour": { "numberBehaviour": ".", "compareMethod": "Equal", "compareValue": 11 },
            "Switch": {
              "onWhenMetCondition": { "triggerEvent": { "target": ":Image", "call": "Color", "arg": "{{Lit}}" } }
            }
            """));
        // The window manager has to run before the game does, so that it manages the window from
        // the start.
        Process windowManager = StartWindowManager();
        var game = Start(FourByFourCells);
        game.WaitUntil(() => game.Look().Shows(Dark, 0.37f, 0.37f));

        // Stopped, it is sure to be slower than the click. Once it has seen to the resize, it is done with that too.
        windowManager.Signal("STOP");
        game.Click(0.37f, 0.37f);
        windowManager.Signal("CONT");
        game.Resize(420, 420);
        game.WaitUntil(() => game.Look().Width == 420);
        // The point 0.37 is pixel 148 at a width of 400 and 155 at 420, so it lies in the second
        // cell before and after the resize.
        game.Press("x");

        game.WaitUntil(() => game.Look().Shows(Lit, 0.37f, 0.37f));
    }

    [Fact]
    public void EveryScriptHasGlyphsOfItsOwnAndBoldOnesAreHeavier()
    {
        // A character that no font has is drawn as the same box as any other, or not at all. The East Asian ones come
        // from a face with no bold design, which must still look as bold as the Latin beside them.
        string[] letters = ["g", "Ж", "车", "の", "차", "\uFEB3", "\U0010FFFD"];
        // Four letters go side by side, with bold in the row above normal, and the next four use
        // the two rows above those. Letter 4 is thus in column 0, on rows 2 and 3.
        WriteCanvas([.. letters.SelectMany((letter, i) => new[] { "Normal", "Bold" }.Select((style, bold) => InCell(
            $"{i} {style}", i % 4, i / 4 * 2 + bold,
            $$""" "Text": { "text": "{{letter}}", "fontSize": 60, "fontStyle": "{{style}}" } """)))]);

        Texture2D picture = Photograph(FourByFourCells);

        // The last letter, a private-use character, is index 6 and so in column 2, row 2. Its ink
        // tells what a missing glyph looks like.
        float missing = Ink(picture, 2, 2);
        for (int i = 0; i < letters.Length - 1; i++)
        {
            float normal = Ink(picture, i % 4, i / 4 * 2), bold = Ink(picture, i % 4, i / 4 * 2 + 1);
            // A real glyph needs over 100 pixels' worth of ink, which rules out a blank, and must
            // differ from the missing one, which rules out the box.
            Assert.True(normal > 100f && MathF.Abs(normal - missing) > 0.5f, $"'{letters[i]}' has no glyph.");
            Assert.True(bold > normal * 1.5f, $"'{letters[i]}' is not as heavy in bold as a bold face: {bold / normal}.");
        }
    }

    /// <summary>
    /// Anchoring at the bottom left with a size in pixels makes a cell cover exactly the square
    /// that Ink reads.
    /// </summary>
    private static string InCell(string name, int column, int row, string components) => $$"""
        {
          "name": "{{name}}",
          "components": {
            "RectTransform": {
              "anchor": "BottomLeft", "size": {{Cell}}, "position": [{{column * Cell}}, {{row * Cell}}]
            },
            {{components}}
          }
        }
        """;

    private static string ButtonThatLights(string lamp) => $$"""
        "Image": {}, "Button": { "onClick": [{ "target": "../{{lamp}}:Image", "call": "Color", "arg": "{{Lit}}" }] }
        """;

    /// <summary>How many pixels' worth of white a cell holds.</summary>
    private static float Ink(Texture2D picture, int column, int row) => Enumerable.Range(0, Cell * Cell)
        .Sum(i => picture.GetPixel(column * Cell + i % Cell, row * Cell + i / Cell).R / 255f);

    /// <summary>
    /// The black background adds nothing to Ink, so the measure holds only what the cell itself
    /// draws. Clicks and keys need the EventSystem.
    /// </summary>
    private void WriteCanvas(params string[] children) => WriteScenes(("Main", $$"""
        { "name": "Camera", "components": { "Camera": { "backgroundColor": "#000000" } } },
        { "components": { "Canvas": {}, "EventSystem": {} }, "children": [{{string.Join(',', children)}}] }
        """));
}
