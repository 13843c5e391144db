using System.Globalization;

namespace Kiln;

/// <summary>Replaces Arabic letters by the presentation forms that connect them to their neighbours.</summary>
internal static class ArabicJoining
{
    private const char Lam = '\u0644';
    private const char Tatweel = '\u0640';

    // A letter's forms follow one another in Unicode: isolated, final, and then, if it has them, initial and medial.
    private const int FinalOffset = 1;
    private const int InitialOffset = 2;

    [SpansRuns("A table of Unicode's, made once and only read.")]
    private static readonly Dictionary<char, Forms> FormsByLetter = ListForms();

    /// <summary>Joins a line that is in reading order. Vowel marks do not part the letters around them.</summary>
    public static void Join(List<TextUnit> line)
    {
        bool previousReachesOn = false;
        for (int i = 0; i < line.Count; i = NextLetter(line, i))
        {
            char letter = line[i].Text[0];
            if (!FormsByLetter.TryGetValue(letter, out var forms))
            {
                previousReachesOn = letter == Tatweel;
                continue;
            }

            int nextIndex = NextLetter(line, i);
            char next = nextIndex < line.Count ? line[nextIndex].Text[0] : ' ';
            if (letter == Lam && LamAlefForms(next) is { } ligature)
            {
                forms = ligature;
                line.RemoveAt(nextIndex);
            }

            bool joinsPrevious = previousReachesOn && forms.JoinsPrevious;
            bool joinsNext = forms.JoinsNext
                && (next == Tatweel || FormsByLetter.GetValueOrDefault(next).JoinsPrevious);
            int form = forms.Isolated + (joinsPrevious ? FinalOffset : 0) + (joinsNext ? InitialOffset : 0);
            line[i] = line[i] with { Text = char.ConvertFromUtf32(form) };
            previousReachesOn = forms.JoinsNext;
        }
    }

    private static int NextLetter(List<TextUnit> line, int index)
    {
        do
        {
            index++;
        }
        while (index < line.Count && char.GetUnicodeCategory(line[index].Text[0]) == UnicodeCategory.NonSpacingMark);

        return index;
    }

    private static Forms? LamAlefForms(char alef) => alef switch
    {
        '\u0622' => new Forms(0xFEF5, 2),
        '\u0623' => new Forms(0xFEF7, 2),
        '\u0625' => new Forms(0xFEF9, 2),
        '\u0627' => new Forms(0xFEFB, 2),
        _ => null,
    };

    private static Dictionary<char, Forms> ListForms()
    {
        // How many forms each character from hamza (U+0621) to yeh (U+064A) has in the block that starts at U+FE80.
        const string FormCounts = "12222424244444222244444444" + "000000" + "4444444224";

        // Letters that Arabic borrows for foreign names have their forms elsewhere.
        var table = new Dictionary<char, Forms>
        {
            ['\u067E'] = new(0xFB56, 4),
            ['\u0686'] = new(0xFB7A, 4),
            ['\u0698'] = new(0xFB8A, 2),
            ['\u06A4'] = new(0xFB6A, 4),
            ['\u06AF'] = new(0xFB92, 4),
        };

        char letter = '\u0621';
        int isolated = 0xFE80;
        foreach (int count in FormCounts.Select(digit => digit - '0'))
        {
            if (count > 0)
                table[letter] = new Forms(isolated, count);

            letter++;
            isolated += count;
        }

        return table;
    }

    private readonly record struct Forms(int Isolated, int Count)
    {
        public bool JoinsPrevious => Count > FinalOffset;

        public bool JoinsNext => Count > InitialOffset;
    }
}
