using System.Text;
using System.Text.RegularExpressions;

namespace Kiln;

/// <summary>Prepares Arabic for a renderer that draws one glyph for each character, from left to right.</summary>
public static partial class RightToLeftText
{
    private const char ArabicZero = '\u0660';

    /// <summary>
    /// Appends the text with its letters joined and each line in drawing order. Numbers and Latin runs keep their own
    /// order, rich-text tags still enclose the same words, and a composite format is still a valid format.
    /// </summary>
    /// <param name="text">The text in reading order.</param>
    /// <param name="output">Receives the result.</param>
    /// <param name="preserveNumbers">False writes digits in their Arabic-Indic forms.</param>
    public static void Shape(string text, StringBuilder output, bool preserveNumbers = true)
    {
        var line = new List<TextUnit>();
        TagScope? scope = null;
        foreach (Match token in Token().Matches(text))
        {
            if (token.Groups["open"] is { Success: true } open)
            {
                scope = new TagScope(token.Value, $"</{open.Value}>", scope);
            }
            else if (token.Value == scope?.ClosingTag)
            {
                scope = scope.Outer;
            }
            else if (token.Groups["break"].Success)
            {
                AppendLine(line, output);
                output.Append(token.Value);
            }
            else
            {
                line.Add(ToUnit(token, scope, preserveNumbers));
            }
        }

        AppendLine(line, output);
    }

    private static TextUnit ToUnit(Match token, TagScope? scope, bool preserveNumbers)
    {
        if (token.Groups["item"].Success)
            return new TextUnit(token.Value, TextDirection.Number, scope);

        char first = token.Value[0];
        string text = char.IsAsciiDigit(first) && !preserveNumbers
            ? $"{(char)(ArabicZero + first - '0')}"
            : token.Value;
        return new TextUnit(text, LineOrder.DirectionOf(text), scope);
    }

    private static void AppendLine(List<TextUnit> line, StringBuilder output)
    {
        ArabicJoining.Join(line);
        LineOrder.Reorder(line);

        TagScope? scope = null;
        foreach (var unit in line)
        {
            TagScope.AppendChange(scope, unit.Scope, output);
            output.Append(unit.Text);
            scope = unit.Scope;
        }

        TagScope.AppendChange(scope, null, output);
        line.Clear();
    }

    [GeneratedRegex(
        """
          (?<break> \r?\n )
        | < (?<open> color|size|b|i ) (=[^<>\n]*)? >
        | </ (color|size|b|i) >
        | \{\{ | \}\}
        | (?<item> \{ [0-9]+ (,\ *-?[0-9]+)? (:[^{}\n]*)? \} )
        | [\uD800-\uDBFF][\uDC00-\uDFFF]
        | .
        """,
        RegexOptions.IgnorePatternWhitespace | RegexOptions.ExplicitCapture)]
    private static partial Regex Token();
}
