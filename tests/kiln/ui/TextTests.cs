/*
 * Checks text layout and glyph creation by reading the vertices that reach the overlay, where each
 * glyph takes six. ShowText puts a label with a 100x100 rectangle and font size 20 in the middle
 * of the screen, so it spans 590 to 690 across and 310 to 410 upwards. Glyphs are plain blocks,
 * which lets the expected widths be worked out by hand. DropLastGlyph and WatchedGlyphs hook into
 * mesh building and rasterizing to count what happens there.
 */
namespace Kiln.Tests;

public class TextTests : UiTest
{
    // At size 20, the 100 units of the rectangle hold ten Latin or five Chinese characters.
    [Theory]
    [InlineData("aaaa bbbbb", new[] { 9 })]
    [InlineData("aaaa bbbbbb cc", new[] { 4, 8 })]
    [InlineData("aaaaaaaaaaaaa", new[] { 10, 3 })]
    [InlineData("aa\\r\\nbbb", new[] { 2, 3 })]
    [InlineData("一二三四五六七", new[] { 5, 2 })]
    [InlineData("一二三四五。七", new[] { 4, 3 })]
    [InlineData("<color=red>aaaa</color> <b>bbbbb</b>", new[] { 9 })]
    [InlineData("1<2 <i>😀", new[] { 7 })]
    public void LinesBreakAtSpacesAndBetweenChineseCharacters(string text, int[] glyphsPerLine)
    {
        // The text goes into the JSON unchanged, so a doubled backslash in the test data becomes a
        // JSON escape. In "一二三四五。七" five characters would fit, but the full stop may not begin a
        // line and takes 五 down with it: 4 and 3. In "1<2 <i>😀" the unclosed tag is drawn as text
        // and the emoji is one glyph: 7.
        ShowText($""" "text": "{text}" """);
        // Spaces draw nothing, so "aaaa bbbbb" fills ten places but counts 9. GroupBy keeps the
        // order of first appearance, so the counts follow the drawing order of the lines. For "##
        // ###### ####", read from the end, 4 + 1 + 6 letters exceed ten, which gives 4 and then 8.
        Assert.Equal(glyphsPerLine, Drawn.Chunk(6).GroupBy(glyph => glyph[0].Position.Y).Select(line => line.Count()));
    }

    // Each "#" is a shaped Arabic letter. The text is in drawing order, so it is read from its end.
    [Theory]
    [InlineData("## ###### ####", new[] { 4, 8 })]
    [InlineData("###### #### #####", new[] { 9, 6 })]
    [InlineData("aaa bb ######", new[] { 6, 5 })]
    [InlineData("#############", new[] { 10, 3 })]
    [InlineData("####### ###\\naaaaaaa bbb", new[] { 3, 7, 7, 3 })]
    public void ShapedArabicWrapsFromItsRightEnd(string text, int[] glyphsPerLine) =>
        LinesBreakAtSpacesAndBetweenChineseCharacters(text.Replace('#', '\uFE92'), glyphsPerLine);

    // Left is where a paragraph begins, which for shaped Arabic is at the right; each paragraph keeps to its own.
    [Theory]
    [InlineData("TopLeft", "590-690 630-690 590-660 590-620")]
    [InlineData("Center", "590-690 610-670 605-675 625-655")]
    [InlineData("TopRight", "590-690 630-690 620-690 660-690")]
    public void EachLineOfARightToLeftParagraphAlignedLeftEndsAtTheRight(string alignment, string lines)
    {
        string text = "###### #### #####\\naaaaaaa bbb".Replace('#', '\uFE92');
        ShowText($""" "text": "{text}", "alignment": "{alignment}" """);
        // Writes each line as its left and right edge. The first holds "#### #####", ten places or
        // 100 units, hence 590-690; the six letters left over take 60 and end at 690 under
        // TopLeft, while the Latin lines start at 590.
        var edges = Drawn.Chunk(6).GroupBy(glyph => glyph[0].Position.Y)
            .Select(line => $"{line.Min(glyph => glyph.Min(corner => corner.Position.X))}"
                + $"-{line.Max(glyph => glyph.Max(corner => corner.Position.X))}");
        Assert.Equal(lines, string.Join(' ', edges));
    }

    [Theory]
    [InlineData("TopLeft", 590, 387)]
    [InlineData("Center", 630, 349)]
    [InlineData("BottomRight", 670, 311)]
    public void ATextIsAligned(string alignment, float left, float lineBottom)
    {
        ShowText($""" "text": "ab", "alignment": "{alignment}" """);
        // Two glyphs are 20 units wide, so the left edge is 590, 640 - 10 or 690 - 20. The blocks
        // start 4 units above the bottom of their line.
        Assert.Equal(new Vector2(left, lineBottom + 4f), DrawnBounds().Min);
    }

    /// <summary>
    /// Sixteen letters take 16 * 6 = 96 units at size 12 but 104 at 13, so 12 is chosen. Forty
    /// letters would need size 5 to stay whole; shrinking ends at 10 and the word is split after
    /// all.
    /// </summary>
    [Theory]
    [InlineData("ab", 20)]
    [InlineData("aaaaaaaaaaaaaaaa bb", 12)]
    [InlineData("a\\nb\\nc\\nd\\ne", 16)]
    [InlineData("aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa", 10)]
    public void BestFitShrinksATextRatherThanSplitAWord(string text, float size) =>
        Assert.Equal(size, ShowText($""" "text": "{text}", "bestFit": true """).ShownFontSize);

    [Fact]
    public void LineSpacingStretchesOnlyTheGapsBetweenLines() =>
        Near.Equal(new Vector2(10f, 60f), ShowText(""" "text": "a\nb", "lineSpacing": 1.5 """).ShownSize);

    [Fact]
    public void ColourTagsNestAndFadeWithTheText()
    {
        ShowText(""" "text": "<color=#FF0000FF>a<color=yellow>b</color>c</color>d", "color": "#0000ff80" """);
        // A tag replaces the text's colour but its alpha is multiplied by the text's, so ff
        // becomes 80. After the inner tag closes, "c" is red again, and "d" has the text's own
        // blue.
        Assert.Equal(
            ["#ff000080", "#ffff0080", "#ff000080", "#0000ff80"],
            Drawn.Chunk(6).Select(glyph => glyph[0].Color).Select(c => $"#{c.R:x2}{c.G:x2}{c.B:x2}{c.A:x2}"));
    }

    [Fact]
    public void AnEffectEditsSixVerticesAGlyphWhileEnabledAndHearsOfResizing()
    {
        Text text = ShowText(""" "text": "ab c" """);
        var effect = text.GameObject.AddComponent<DropLastGlyph>();
        Step(3);
        // Three glyphs make 18 vertices, less the six removed. One build in three frames shows
        // that an unchanged text is not rebuilt.
        Assert.Equal((12, 1), (Drawn.Length, effect.Builds));

        text.RectTransform.SizeDelta = new(200f);
        // Asserted before the next step: the effect hears of the resize during the assignment.
        Assert.Equal(1, effect.Resizes);
        Step();
        effect.Enabled = false;
        Step();
        Assert.Equal(18, Drawn.Length);
    }

    [Fact]
    public void GlyphsAreMadeAtTheirSizeOnScreenButNotForEachStepOfAnAnimation()
    {
        // Must be in place before the text is shown, so that its first glyph is already rasterized
        // by this source and for the doubled display.
        var glyphs = new WatchedGlyphs();
        (Host.Glyphs, Host.Display.Width, Host.Display.Height) = (glyphs, 2560, 1440);
        Text text = ShowText(""" "text": "a" """);
        for (int step = 1; step <= 10; step++)
        {
            text.Transform.LocalScale = new(1f + step / 10f);
            Step();
        }

        // The scale now rests at 2. Only 20 * 2 = 40 and, with the scale, 80 may have been
        // rasterized, and none of the sizes passed through in between.
        Step();
        Assert.Equal([40f, 80f], glyphs.Sizes);
    }

    [Fact]
    public void NoGlyphIsLostInTheFrameInWhichTheAtlasFillsUp()
    {
        Text text = ShowText(""" "wrap": false """);
        text.FontSize = 250;
        for (int round = 0; round < 4; round++)
        {
            // Each round swaps in 50 characters not used before, 200 in all, at a size that uses
            // up atlas space quickly.
            text.Content = string.Concat(Enumerable.Range(0x4E00 + 50 * round, 50).Select(char.ConvertFromUtf32));
            Step();
            // A glyph that was dropped, or that shares its place in the atlas with another, would
            // bring the count below 50.
            Assert.Equal(50, Drawn.Chunk(6).Select(glyph => glyph[0].Uv).Distinct().Count());
        }
    }

    [Fact]
    public void ATextInTheSceneIsSizedInItsObjectsUnits()
    {
        Spawn("""{ "tag": "MainCamera", "position": [0, 0, -5], "components": { "Camera": {} } }""");
        var text = Spawn<TextMesh>("""{ "text": "abcd", "characterSize": 0.5 }""");
        Step();
        Assert.True(text.IsVisible);
        Near.Equal(1f, text.Bounds.Size.X, 0.02f);

        (text.Content, text.FontSize) = ("abcdef", 20);
        Step();
        // Four blocks of 0.25 units gave a width of 1. At font size 20 a block takes 0.5, so six
        // give 3.
        Near.Equal(3f, text.Bounds.Size.X, 0.02f);
    }

    /// <summary>
    /// Takes the Text component's JSON members without a trailing comma. The label has been through
    /// one frame when it is returned, so Drawn is already filled.
    /// </summary>
    private Text ShowText(string fields)
    {
        string sized = $""" "fontSize": 20, {fields} """;
        Show($$"""{ "name": "Label", "components": { "RectTransform": { "size": 100 }, "Text": { {{sized}} } } }""",
            """ "CanvasScaler": {} """);
        return At<Text>("UI/Label");
    }

    private sealed class DropLastGlyph : MeshEffect
    {
        public int Builds { get; private set; }

        public int Resizes { get; private set; }

        public override void ModifyMesh(List<UiVertex> vertices)
        {
            Builds++;
            // Needs at least one glyph: with fewer than six vertices the start index is negative
            // and RemoveRange throws.
            vertices.RemoveRange(vertices.Count - 6, 6);
        }

        protected override void OnRectResized() => Resizes++;
    }

    /// <summary>
    /// Passes everything on to BlockGlyphs and notes the size of each Rasterize call. Measuring
    /// through Advance leaves no trace in Sizes.
    /// </summary>
    private sealed class WatchedGlyphs : IGlyphSource
    {
        private readonly BlockGlyphs blocks = new();

        public List<float> Sizes { get; } = [];

        public float Advance(Glyph glyph) => blocks.Advance(glyph);

        public GlyphImage Rasterize(Glyph glyph, float size, float shift)
        {
            Sizes.Add(size);
            return blocks.Rasterize(glyph, size, shift);
        }
    }
}
