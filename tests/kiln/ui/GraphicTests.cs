/*
 * Checks the geometry, pixels and batching that images, sprites and canvas groups produce. Image
 * tests use one box of 100 by 100, at x 590 to 690 and y 310 to 410, so that the drawn area and
 * bounds can be worked out by hand. Sprites described by shapes are checked by sampling pixels
 * instead.
 */
namespace Kiln.Tests;

public class GraphicTests : UiTest
{
    /// <summary>
    /// The largest circle that fits into the box, about 7854.
    /// </summary>
    private const float Disc = MathF.PI * 50f * 50f;

    /// <summary>
    /// A radius of 999 is limited to half the box, 50, which makes a disc. An outline of 10 around
    /// a clear middle leaves a ring of 1 - 0.8² = 0.36 of it. In the plain box an eighth of a turn
    /// is a triangle of 50 * 50 / 2 = 1250, and 0.3 from the top is 3000.
    /// </summary>
    [Theory]
    [InlineData(""" "cornerRadius": 999 """, Disc)]
    [InlineData(""" "cornerRadius": 999, "outlineWidth": 10, "color": "#00000000" """, Disc * 0.36f)]
    [InlineData(""" "cornerRadius": 999, "fillMethod": "Clockwise", "fillAmount": 0.7 """, Disc * 0.7f)]
    [InlineData(""" "fillMethod": "Clockwise", "fillAmount": 0.125 """, 1250f)]
    [InlineData(""" "fillMethod": "TopToBottom", "fillAmount": 0.3 """, 3000f)]
    [InlineData(""" "fillAmount": 0 """, 0f)]
    public void AnImageCoversTheAreaOfItsShape(string fields, float area)
    {
        ShowImage(fields);
        Near.Equal(area, DrawnArea(), area * 0.005f);
    }

    /// <summary>
    /// Y grows upwards, so a quarter from the top begins at 410 - 25 = 385. A quarter turn
    /// clockwise covers the upper right quadrant, from the centre (640, 360).
    /// </summary>
    [Theory]
    [InlineData("LeftToRight", 590, 310, 25, 100)]
    [InlineData("TopToBottom", 590, 385, 100, 25)]
    [InlineData("Clockwise", 640, 360, 50, 50)]
    public void AFillGrowsFromItsStart(string method, float x, float y, float width, float height)
    {
        ShowImage($""" "fillMethod": "{method}" """);
        At<Image>("UI/Box").FillAmount = 0.25f;
        Step();
        Near.Equal(new Vector2(x, y), DrawnBounds().Min, 0.01f);
        Near.Equal(new Vector2(width, height), DrawnBounds().Size, 0.01f);
    }

    [Fact]
    public void ASlicedSpriteKeepsItsBorderUnstretched()
    {
        ShowImage("");
        At<Image>("UI/Box").Sprite = new Sprite(new Texture2D(32, 32)) { Border = new(8f) };
        Step();
        // A border of 8 on a texture 32 wide ends at u 0.25 and stays 8 pixels wide on screen,
        // from 590 to 598. Only the middle stretches.
        Assert.Equal(
            [(590f, 0f), (598f, 0.25f), (682f, 0.75f), (690f, 1f)],
            Drawn.Select(corner => (corner.Position.X, corner.Uv.X)).Distinct().Order());
    }

    /// <summary>
    /// Each case names one point that must be painted and one that must stay clear, on the shapes'
    /// grid of 24. The ring is painted at 20 but not at its centre, and the arc from 45 to 315
    /// leaves the side at x 20 open.
    /// </summary>
    [Theory]
    [InlineData("""{ "polygon": [0, 0, 24, 0, 0, 24] }""", 2, 2, 20, 20)]
    [InlineData("""{ "line": [2, 2, 22, 2, 22, 22], "stroke": 3 }""", 22, 12, 12, 12)]
    [InlineData("""{ "circle": [12, 12, 8], "stroke": 2 }""", 20, 12, 12, 12)]
    [InlineData("""{ "circle": [12, 12, 8, 45, 315] }""", 4, 12, 20, 12)]
    [InlineData("""{ "box": [0, 0, 24, 24], "round": 8 }""", 12, 1, 1, 1)]
    [InlineData("""{ "box": [0, 0, 24, 24] }, { "circle": [6, 6, 3], "erase": true }""", 6, 18, 6, 6)]
    public void ShapesPaintWhatTheyDescribe(string shapes, int inkX, int inkY, int blankX, int blankY)
    {
        Content.Add("Icon", $$"""{ "asset": "Sprite", "shapes": [{{shapes}}] }""");
        var picture = Assert.IsType<Texture2D>(Resources.Load<Sprite>("Icon")?.Texture);
        // Scaling by the picture's size keeps the test independent of the resolution the sprite is
        // painted at.
        Assert.Equal(255, picture.GetPixel(inkX * picture.Width / 24, inkY * picture.Height / 24).A);
        Assert.Equal(0, picture.GetPixel(blankX * picture.Width / 24, blankY * picture.Height / 24).A);
    }

    [Fact]
    public void GroupsMultiplyTheirAlphaAndHiddenPartsAreNotDrawn()
    {
        Show(Tile("A", 0, 0, """ "CanvasGroup": { "alpha": 0.5 } """) + Tile("B", 0, 0, """ "Canvas": {} """),
            """ "Canvas": {}, "CanvasGroup": { "alpha": 0.5 } """);
        // The area is weighted by alpha: A counts 10000 * 0.5 * 0.5 = 2500 and B, under the outer
        // group alone, 5000. Hiding B leaves the 2500.
        Near.Equal(7500f, DrawnArea(), 50f);
        At<Canvas>("UI/B").Enabled = false;
        Step();
        Near.Equal(2500f, DrawnArea(), 50f);
    }

    [Fact]
    public void AMenuOfBoxesIconsAndTextIsOneBatchAndAllocatesNothing()
    {
        Show(Tile("A", 0, 0, """ "Button": {} """, """
            { "components": { "Text": { "text": "Play <b>now</b>", "bestFit": true } } },
            { "components": { "Image": { "sprite": { "shapes": [{ "circle": [12, 12, 8] }] } } } },
            """), """ "CanvasScaler": {}, "LayoutGroup": {} """);
        HoverOver("UI/A");
        Assert.Equal(1, BatchCount);

        StopRecording();
        // What showing the menu and hovering allocate falls outside the 20 measured frames.
        Allocations.AssertNone(() => Step(20));
    }

    private void ShowImage(string fields) =>
        Show($$"""{ "name": "Box", "components": { "RectTransform": { "size": 100 }, "Image": { {{fields}} } } }""");
}
