/*
 * Sorts characters into directions and turns a line from reading order into drawing order. Reorder
 * expects units that already carry a direction, lets three passes over one shared span rewrite
 * those directions from their neighbours, then reverses the line in place. The passes depend on
 * their order: numbers may join a Latin run that the brackets and neutrals then look for, and
 * neutrals come last so that none is left when the line is turned.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using static Kiln.TextDirection;

namespace Kiln;

/// <summary>
/// Puts a right-to-left line into drawing order: the part of Unicode's bidirectional rules that one level of embedded
/// Latin text and numbers needs.
/// </summary>
internal static class LineOrder
{
    /// <summary>
    /// Partners stand at the same position in both strings, which is how Mirrored finds one from
    /// the other.
    /// </summary>
    private const string Opening = "([{<\u00AB";
    private const string Closing = ")]}>\u00BB";
    private const string NumberSeparators = ".,:/+-\u066B\u066C";
    private const string NumberUnits = "%#$\u00A3\u00A5\u20AC\u00B0\u066A";
    private const string Signs = "+-";

    public static TextDirection DirectionOf(string character)
    {
        // Tested first because Arabic digits lie inside the right-to-left range, yet numbers run
        // left to right.
        if (char.IsDigit(character, 0))
            return Number;

        if (IsRightToLeft(character[0]))
            return RightToLeft;

        // An accent counts as Latin so that it stays in its letter's run. Hebrew and Arabic marks
        // have already returned above.
        bool isAccent = char.GetUnicodeCategory(character, 0) == UnicodeCategory.NonSpacingMark;
        return isAccent || char.IsLetter(character, 0) ? LeftToRight : Neutral;
    }

    public static void Reorder(List<TextUnit> units)
    {
        var line = CollectionsMarshal.AsSpan(units);
        ExtendNumbers(line);
        ResolveBrackets(line);
        ResolveNeutrals(line);

        // Turns the whole line, then turns each Latin or number run back. With R for right-to-left
        // letters, R1 R2 1 2 becomes 2 1 R2 R1, then 1 2 R2 R1.
        line.Reverse();
        for (int start = 0; start < line.Length; start++)
        {
            int end = start;
            while (end < line.Length && line[end].Direction != RightToLeft)
                end++;

            line[start..end].Reverse();
            if (end < line.Length)
                line[end] = line[end] with { Text = Mirrored(line[end].Text) };

            start = end;
        }
    }

    private static bool IsRightToLeft(char character) =>
        character is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    // "-1.5", "3/10" and "50%" are each one number. A number after a Latin word belongs to that word's run.
    private static void ExtendNumbers(Span<TextUnit> line)
    {
        // Each step sees the changes before it, so in "5%%" the first percent sign becomes a
        // number and brings in the second. A hyphen between a Hebrew letter and a digit stays
        // neutral.
        for (int i = 0; i < line.Length; i++)
        {
            char character = line[i].Text[0];
            bool followsNumber = i > 0 && line[i - 1].Direction == Number;
            bool leadsNumber = i + 1 < line.Length && line[i + 1].Direction == Number;
            bool startsWord = i == 0 || line[i - 1].Direction == Neutral;
            if ((followsNumber && leadsNumber && NumberSeparators.Contains(character))
                || ((followsNumber || leadsNumber) && NumberUnits.Contains(character))
                || (startsWord && leadsNumber && Signs.Contains(character)))
            {
                line[i] = line[i] with { Direction = Number };
            }
        }

        // Waits for the finished numbers: were the 1 in "abc 1.5" Latin already, the stop would
        // find no number before it.
        for (int i = 0; i < line.Length; i++)
        {
            if (line[i].Direction == Number && EndsInLatin(line[..i]))
                line[i] = line[i] with { Direction = LeftToRight };
        }
    }

    // Both brackets of a pair go the same way, or one of them would end up facing outwards.
    private static void ResolveBrackets(Span<TextUnit> line)
    {
        var open = new List<(int Index, string Closer)>();
        for (int i = 0; i < line.Length; i++)
        {
            string text = line[i].Text;
            if (line[i].Direction != Neutral)
                continue;

            if (Opening.Contains(text[0]))
            {
                open.Add((i, Mirrored(text)));
            }
            else if (open.FindLastIndex(bracket => bracket.Closer == text) is >= 0 and int depth)
            {
                // Whatever opened inside the pair and did not close, such as a less-than sign, was no bracket.
                int start = open[depth].Index;
                open.RemoveRange(depth, open.Count - depth);
                // "abc (x)" keeps its brackets in the Latin run; "(x)" at the start of a line does
                // not. Inner pairs close first, so their direction counts here.
                bool isLatin = EndsInLatin(line[..start]) && !HasRightToLeft(line[start..i]);
                line[start] = line[start] with { Direction = isLatin ? LeftToRight : RightToLeft };
                line[i] = line[i] with { Direction = line[start].Direction };
            }
        }
    }

    private static void ResolveNeutrals(Span<TextUnit> line)
    {
        for (int i = 0; i < line.Length; i++)
        {
            if (line[i].Direction == Neutral)
            {
                // The unit before is already settled, so neighbouring neutrals all go one way. The
                // comma and space in "abc, def" stay Latin; beside a separate number they go
                // right-to-left.
                bool isLatin = i > 0 && line[i - 1].Direction == LeftToRight && StartsInLatin(line[i..]);
                line[i] = line[i] with { Direction = isLatin ? LeftToRight : RightToLeft };
            }
        }
    }

    private static bool StartsInLatin(ReadOnlySpan<TextUnit> units)
    {
        while (units is [{ Direction: Neutral }, ..])
            units = units[1..];

        return units is [{ Direction: LeftToRight }, ..];
    }

    private static bool EndsInLatin(ReadOnlySpan<TextUnit> units)
    {
        while (units is [.., { Direction: Neutral }])
            units = units[..^1];

        return units is [.., { Direction: LeftToRight }];
    }

    private static bool HasRightToLeft(ReadOnlySpan<TextUnit> units)
    {
        foreach (var unit in units)
        {
            if (unit.Direction == RightToLeft)
                return true;
        }

        return false;
    }

    private static string Mirrored(string text)
    {
        // An escaped brace is two characters; a closing tag that closes nothing is longer and stays as it is.
        int index = (Opening + Closing).IndexOf(text[0]);
        // In the joined strings '(' is at 0 and gives ')', and '}' at 7 gives '{'. Repeating by
        // length turns "{{" into "}}".
        return index < 0 || text.Length > 2 ? text : new string((Closing + Opening)[index], text.Length);
    }
}
