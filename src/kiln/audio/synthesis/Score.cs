using System.Globalization;

namespace Kiln;

/// <summary>
/// Notes written as words: "C4" or "F#3" or "Bb2" by name, "55" in hertz, "-" for a rest and "C4+E4" for a chord.
/// ":2" after a word makes it two steps long, and "*0.5" after that half as loud. "|" is only there for the reader.
/// </summary>
internal sealed class Score
{
    private const float ConcertA = 440f;
    private const string Scale = "C.D.EF.G.A.B";

    private readonly List<Note> notes = [];

    public IReadOnlyList<Note> Notes => notes;

    /// <summary>The length, rests included.</summary>
    public float Steps { get; private set; }

    [Shorthand]
    public static Score Parse(string text)
    {
        var score = new Score();
        foreach (string word in text.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries))
            score.Append(word);
        return score;
    }

    /// <summary>Lets a long score be written as a list of lines.</summary>
    [Shorthand]
    public static Score Join(string[] lines) => Parse(string.Join(' ', lines));

    private static float TakeSuffix(ref string word, char mark)
    {
        int at = word.LastIndexOf(mark);
        if (at < 0)
            return 1f;

        float value = ParsePositive(word[(at + 1)..]);
        word = word[..at];
        return value;
    }

    private static float ParsePitch(string pitch)
    {
        if (pitch is not [>= 'A' and <= 'G', .. var accidental, >= '0' and <= '9'])
            return ParsePositive(pitch);

        int semitone = Scale.IndexOf(pitch[0]) + accidental switch
        {
            "" => 0,
            "#" => 1,
            "b" => -1,
            _ => throw new FormatException($"'{pitch}' is not a note."),
        };
        return ConcertA * MathF.Pow(2f, pitch[^1] - '4' + (semitone - Scale.IndexOf('A')) / 12f);
    }

    private static float ParsePositive(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value) && value > 0f && float.IsFinite(value)
            ? value
            : throw new FormatException($"'{text}' is neither a note nor a number above 0.");

    private void Append(string word)
    {
        float level = TakeSuffix(ref word, '*');
        float steps = TakeSuffix(ref word, ':');
        if (word != "-")
        {
            foreach (string pitch in word.Split('+'))
                notes.Add(new Note(Steps, steps, ParsePitch(pitch), level));
        }

        Steps += steps;
    }

    /// <summary>A note whose start and length are counted in steps.</summary>
    public readonly record struct Note(float Start, float Steps, float Frequency, float Level);
}
