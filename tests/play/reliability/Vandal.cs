/*
 * Makes one random edit to a file's bytes and describes it in Deed. Damage picks a span and its
 * replacement, then splices the two together. Some edits cut, zero, repeat or flip bytes, and
 * others swap a number or string found by the two patterns for an odd value.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Quillfen.Play.Tests;

/// <summary>Damages a file as a failing disk would, or as a careless hand would, which leaves valid JSON.</summary>
public sealed partial class Vandal(Random random)
{
    private static readonly string[] OddNumbers =
        ["0", "-1", "1e-30", "1000", "100000", "2147483647", "-2147483648", "3e38", "\"NaN\"", "\"Infinity\""];

    private static readonly string[] OddValues = ["null", "[]", "{}", "true", "\"\"", "\".\"", "\"..\"", "[[]]", "7"];

    /// <summary>What the last damage was, for a failure's message.</summary>
    public string Deed { get; private set; } = "";

    public byte[] Damage(byte[] file)
    {
        // One character a byte, so that the damage need not be valid UTF-8.
        string text = Encoding.Latin1.GetString(file);
        // Takes 1 to 39 characters, but no more than remain after the position.
        int at = random.Next(text.Length), some = Math.Min(random.Next(1, 40), text.Length - at);
        // Without a match, rolls 4 to 10 fall through to the last case, which flips one of the low
        // eight bits and so still yields a single byte.
        Match[] numbers = Number().Matches(text).ToArray(), texts = TextValue().Matches(text).ToArray();
        (int start, int length, string replacement) = random.Next(12) switch
        {
            0 => (at, text.Length - at, ""),
            1 => (at, some, new string('\0', some)),
            2 => (at, some, ""),
            3 => (at, 0, text.Substring(at, some)),
            < 8 when numbers.Length > 0 => Swap(Pick(numbers), Pick(OddNumbers)),
            8 when texts.Length > 0 => Swap(Pick(texts), Pick(texts).Value),
            9 or 10 when numbers.Length + texts.Length > 0 => Swap(Pick([.. numbers, .. texts]), Pick(OddValues)),
            _ => (at, 1, $"{(char)(text[at] ^ (1 << random.Next(8)))}"),
        };

        string before = text[Math.Max(0, start - 24)..start], lost = text.Substring(start, Math.Min(length, 40));
        // Runs of white space and zeros shrink to one space, which keeps the message on one line.
        Deed = Regex.Replace($"after «{before}», «{lost}» became «{replacement}»", @"[\s\0]+", " ");
        return Encoding.Latin1.GetBytes(text.Remove(start, length).Insert(start, replacement));
    }

    private static (int, int, string) Swap(Match value, string replacement) => (value.Index, value.Length, replacement);

    [GeneratedRegex(@"(?<=[:\[,] ?)-?\d[\d.]*")]
    private static partial Regex Number();

    /// <summary>
    /// The lookahead skips property names: in {"a": "x", "b": 2} it finds "x" but not "b", which a
    /// colon follows.
    /// </summary>
    [GeneratedRegex(@"(?<=[:\[,] ?)""[^""\n]*""(?!:)")]
    private static partial Regex TextValue();

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
