namespace Kiln;

/// <summary>
/// Sets a text in lines, left to right. Lines are equally high in every font and script, and break at the same places
/// on every screen, so a layout can be judged once. Left is where a paragraph begins: a right-to-left one that is
/// aligned left sets each of its lines at the right.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>A line's height as a share of the font size.</summary>
    public const float LineHeight = 1.2f;

    // From a line's top to its baseline: this puts capitals and digits in the middle of the line.
    private const float Ascent = 0.965f;
    private const float CaretWidth = 0.08f;
    private const float Slack = 1e-3f;

    // Small glyphs are rasterised at several offsets within a pixel, or their spacing would be visibly uneven.
    private const int ShiftSteps = 4;
    private const float LargestShiftedSize = 32f;
    private const float LargestRasterSize = 256f;

    private static readonly PerRun<TextLayout> Shared = new(() => new());

    private readonly Markup markup = new();
    private readonly List<Letter> letters = [];
    private readonly List<(int Start, int End, float Width, bool IsRightToLeft)> lines = [];
    private TextStyle style;
    private bool splitsWord;

    public float FontSize => style.Size;

    /// <summary>The room that the lines take, without the spaces at which they were wrapped.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Sets the text in the one shared layout, which holds it until the next call.</summary>
    public static TextLayout Of(ReadOnlySpan<char> text, in TextStyle style, float width = float.PositiveInfinity)
    {
        TextLayout layout = Shared.Value;
        layout.style = style;
        layout.markup.Read(text, style, layout.letters);
        layout.Break(style.Size, width);
        return layout;
    }

    /// <summary>Takes the largest whole size at which the text fits with no word split, or else the smallest.</summary>
    public void Fit(Vector2 room, int smallest, int largest)
    {
        while (smallest < largest)
        {
            int size = (smallest + largest + 1) / 2;
            Break(size, room.X);
            if (!splitsWord && Size.X <= room.X + Slack && Size.Y <= room.Y + Slack)
                smallest = size;
            else
                largest = size - 1;
        }

        Break(largest, room.X);
    }

    /// <summary>Drops the lines whose baselines lie further than this below the top, though never the first.</summary>
    public void Truncate(float height)
    {
        float lineStep = LineHeight * style.LineSpacing * style.Size;
        while (lines.Count > 1 && Ascent * style.Size + (lines.Count - 1) * lineStep > height)
        {
            lines.RemoveAt(lines.Count - 1);
            Size = Size.WithY(Size.Y - lineStep);
        }
    }

    /// <summary>Adds six vertices for each glyph that leaves a mark, in reading order.</summary>
    /// <param name="density">Screen pixels to a unit of the rectangle.</param>
    public void Build(List<UiVertex> vertices, Rect rect, float density)
    {
        if (style.Size <= 0f)
            return;

        float rasterSize = Maths.Clamp(MathF.Round(style.Size * density * 4f) / 4f, 1f, LargestRasterSize);
        float texel = rasterSize < LargestRasterSize ? 1f / density : style.Size / rasterSize;
        int steps = rasterSize <= LargestShiftedSize ? ShiftSteps : 1;
        Vector2 align = style.Alignment.Point;
        float baseline = rect.YMin + (rect.Height - Size.Y) * align.Y + Size.Y - Ascent * style.Size;

        foreach (var (start, end, width, isRightToLeft) in lines)
        {
            float pen = rect.XMin + (rect.Width - width) * (isRightToLeft && align.X == 0f ? 1f : align.X);
            for (int i = start; i < end; i++)
            {
                Letter letter = letters[i];
                if (letter.CodePoint != ' ')
                {
                    float x = MathF.Round(pen / texel * steps) / steps;
                    var origin = new Vector2(MathF.Floor(x), MathF.Round(baseline / texel));
                    AtlasTile tile = UiAtlas.Current.Find(letter.Glyph, rasterSize, x - origin.X);
                    var quad = new Rect((origin + tile.Box.Position) * texel, tile.Box.Size * texel);
                    if (quad.Width > 0f)
                        vertices.AddQuad(quad, tile.Uv, letter.Color);
                }

                pen += letter.Advance * style.Size;
            }

            baseline -= LineHeight * style.LineSpacing * style.Size;
        }
    }

    /// <summary>Adds a bar that stands at a distance into a text of one line.</summary>
    public void AddCaret(List<UiVertex> vertices, Rect rect, float offset)
    {
        Vector2 corner = rect.Min + (rect.Size - Size) * style.Alignment.Point;
        var bar = new Rect(corner.X + offset, corner.Y, MathF.Max(CaretWidth * style.Size, 1f), Size.Y);
        vertices.AddQuad(bar, UiAtlas.SolidUv, style.Color);
    }

    private void Break(float size, float width)
    {
        style = style with { Size = size };
        lines.Clear();
        splitsWord = false;
        Size = Vector2.Zero;
        width = style.Wrap ? width + Slack : float.PositiveInfinity;
        for (int start = 0; start <= letters.Count;)
        {
            int end = start;
            bool isRightToLeft = false;
            for (; end < letters.Count && letters[end].CodePoint != '\n'; end++)
                isRightToLeft |= IsShapedArabic(letters[end].CodePoint);

            if (isRightToLeft)
                BreakFromRight(start, end, width);
            else
                BreakFromLeft(start, end, width);
            start = end + 1;
        }

        Size = Size.WithY((1f + (lines.Count - 1) * style.LineSpacing) * LineHeight * size);
    }

    private static bool IsShapedArabic(int codePoint) =>
        codePoint is (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC);

    private static bool IsLatin(int codePoint) => codePoint is (>= 'A' and <= 'Z') or (>= 'a' and <= 'z');

    private void BreakFromLeft(int start, int paragraphEnd, float width)
    {
        while (start <= paragraphEnd)
        {
            var (end, next) = FindLineEnd(start, width);
            AddLine(start, end, isRightToLeft: false);
            start = next;
        }
    }

    // Shaped text is stored as it is seen, so the words that are read first are at its end.
    private void BreakFromRight(int paragraphStart, int end, float width)
    {
        while (end > paragraphStart)
        {
            int start = end - 1;
            for (float pen = letters[start].Advance * style.Size; start > paragraphStart; start--)
            {
                pen += letters[start - 1].Advance * style.Size;
                if (pen > width)
                    break;
            }

            int wordStart = start;
            while (wordStart > paragraphStart && wordStart < end && !MayBreakArabicBefore(wordStart))
                wordStart++;
            splitsWord |= wordStart == end;
            start = wordStart == end ? start : wordStart;

            AddLine(start, end, isRightToLeft: true);
            end = start;
            while (end > paragraphStart && letters[end - 1].CodePoint == ' ')
                end--;
        }
    }

    // Latin words among Arabic ones run the other way, and would swap places if a line ended between them.
    private bool MayBreakArabicBefore(int index) => letters[index - 1].CodePoint == ' '
        && !(index > 1 && IsLatin(letters[index - 2].CodePoint) && IsLatin(letters[index].CodePoint));

    private void AddLine(int start, int end, bool isRightToLeft)
    {
        float width = 0f;
        for (int i = start; i < end; i++)
            width += letters[i].Advance * style.Size;
        lines.Add((start, end, width, isRightToLeft));
        Size = Size.WithX(MathF.Max(Size.X, width));
    }

    private (int End, int Next) FindLineEnd(int start, float width)
    {
        float pen = 0f;
        int lastChance = start;
        for (int i = start; i < letters.Count; i++)
        {
            int codePoint = letters[i].CodePoint;
            if (codePoint == '\n')
                return (i, i + 1);
            if (i > start && LineBreaks.IsAllowedBetween(letters[i - 1].CodePoint, codePoint))
                lastChance = i;

            pen += letters[i].Advance * style.Size;
            if (pen <= width || codePoint == ' ' || i == start)
                continue;

            splitsWord |= lastChance == start;
            int next = lastChance > start ? lastChance : i;
            int end = next;
            while (end > start && letters[end - 1].CodePoint == ' ')
                end--;
            return (end, next);
        }

        return (letters.Count, letters.Count + 1);
    }
}
