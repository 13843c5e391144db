using System.Text;

namespace Quillfen.App;

/// <summary>Turns Arabic as it is typed into Arabic as it is drawn. Main thread only.</summary>
public static class ArabicTextFixer
{
    private const int InitialCapacity = 2048;

    private static readonly PerRun<StringBuilder> TextBuilder = new(() => new StringBuilder(InitialCapacity));

    /// <param name="arabicText">Null gives the empty text.</param>
    /// <param name="preserveNumbers">False writes digits in their Arabic-Indic forms.</param>
    public static string Fix(string? arabicText, bool preserveNumbers)
    {
        if (string.IsNullOrEmpty(arabicText))
            return "";

        StringBuilder shaped = TextBuilder.Value.Clear();
        RightToLeftText.Shape(arabicText, shaped, preserveNumbers);

        // The end of the text is now at the front: its last mark goes inside a closing quotation mark.
        if (shaped.Length >= 2 && shaped[1] == '"')
            (shaped[0], shaped[1]) = (shaped[1], shaped[0]);
        return shaped.ToString();
    }
}
