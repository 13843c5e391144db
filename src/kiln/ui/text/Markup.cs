/*
 * Turns a string into the letters that TextLayout measures and breaks into lines. Read walks the
 * text once and offers each possible tag to Obey, which changes the colour stack or bold depth
 * that later letters take. Both are reset on each call, so an instance can be reused, but not by
 * two reads at once.
 */
using System.Text;

namespace Kiln;

/// <summary>
/// Reads a text into letters, obeying nested &lt;color=...&gt; and &lt;b&gt; tags. Anything else in angle brackets is
/// ordinary text, and a tag left open holds to the end.
/// </summary>
internal sealed class Markup
{
    private const string ColorTag = "color=";
    private const float SpacesPerTab = 4f;

    private readonly Stack<Color> colors = new();
    private int boldDepth;

    public void Read(ReadOnlySpan<char> text, in TextStyle style, List<Letter> letters)
    {
        IGlyphSource source = Engine.Host.Glyphs;
        letters.Clear();
        colors.Clear();
        // The style's colour stays at the bottom of the stack, so Peek below cannot fail.
        colors.Push(style.Color);
        boldDepth = 0;

        while (!text.IsEmpty)
        {
            if (style.RichText && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Obey(text[1..end], style))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out Rune rune, out int length);
            text = text[length..];
            bool isTab = rune.Value == '\t';
            FontStyle weight = boldDepth > 0 ? FontStyle.Bold : style.FontStyle;
            var glyph = new Glyph(isTab ? ' ' : rune.Value, style.Font, weight);
            // A line feed stays as a letter of no width because TextLayout ends paragraphs at it;
            // other control characters, such as a carriage return, are dropped.
            if (rune.Value == '\n')
                letters.Add(new(glyph, default, 0f));
            else if (isTab || !Rune.IsControl(rune))
                letters.Add(new(glyph, colors.Peek(), source.Advance(glyph) * (isTab ? SpacesPerTab : 1f)));
        }
    }

    /// <summary>
    /// False leaves the tag to be read as text, as for a closing tag with nothing open. A colour's
    /// alpha multiplies the style's: 0.5 in a style of 0.5 gives 0.25.
    /// </summary>
    private bool Obey(ReadOnlySpan<char> tag, in TextStyle style)
    {
        if (tag is "b")
            boldDepth++;
        else if (tag is "/b" && boldDepth > 0)
            boldDepth--;
        else if (tag is "/color" && colors.Count > 1)
            colors.Pop();
        else if (tag.StartsWith(ColorTag) && ParseColor(tag[ColorTag.Length..].Trim('"')) is { } color)
            colors.Push(color.WithAlpha(color.A * style.Color.A));
        else
            return false;

        return true;
    }

    private static Color? ParseColor(ReadOnlySpan<char> text) => text switch
    {
        "white" => Color.White,
        "gray" or "grey" => Color.Gray,
        "black" => Color.Black,
        "red" => Color.Red,
        "yellow" => Color.Yellow,
        "green" => Color.Green,
        "cyan" => Color.Cyan,
        "blue" => Color.Blue,
        "magenta" => Color.Magenta,
        _ => Color.TryParse(text, out Color color) ? color : null,
    };
}
