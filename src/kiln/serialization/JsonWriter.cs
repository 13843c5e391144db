/*
 * Appends tokens to one StringBuilder and lets a single flag decide about commas. Raw puts a comma
 * before a token when one is due; Open and Name clear the flag, as a first member or a named value
 * needs none, and Close sets it for whatever follows. Callers must pair the brackets and write one
 * value after each Name.
 */
using System.Text;

namespace Kiln;

/// <summary>Writes compact JSON, escaping only what must be escaped.</summary>
internal sealed class JsonWriter
{
    private const int MostDepth = 64;

    private readonly StringBuilder text = new();
    private bool needsComma;
    private int depth;

    public void Open(char bracket)
    {
        if (++depth > MostDepth)
            throw new DataException("The value is nested too deeply to be written: does it contain itself?");

        Raw(bracket.ToString());
        needsComma = false;
    }

    public void Close(char bracket)
    {
        depth--;
        text.Append(bracket);
        needsComma = true;
    }

    public void Name(string name)
    {
        Text(name);
        text.Append(':');
        needsComma = false;
    }

    public void Raw(string token)
    {
        text.Append(needsComma ? "," : "").Append(token);
        needsComma = true;
    }

    public void Text(string value)
    {
        // Only the opening quote goes through Raw, which places any comma; the rest is appended
        // directly.
        Raw("\"");
        foreach (char character in value)
        {
            _ = character switch
            {
                '"' or '\\' => text.Append('\\').Append(character),
                '\n' => text.Append(@"\n"),
                '\r' => text.Append(@"\r"),
                '\t' => text.Append(@"\t"),
                < ' ' => text.Append($@"\u{(int)character:x4}"),
                _ => text.Append(character),
            };
        }

        text.Append('"');
    }

    public override string ToString() => text.ToString();
}
