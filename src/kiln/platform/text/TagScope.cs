using System.Text;

namespace Kiln;

/// <summary>
/// A rich-text tag in force, inside the ones before it. Tags are taken out of a line before it is reordered and
/// written again around wherever their text went.
/// </summary>
internal sealed class TagScope(string openingTag, string closingTag, TagScope? outer)
{
    public string OpeningTag => openingTag;

    public string ClosingTag => closingTag;

    public TagScope? Outer => outer;

    private int Depth { get; } = (outer?.Depth ?? 0) + 1;

    /// <summary>Writes the tags that lead from one scope to another. Null is plain text.</summary>
    public static void AppendChange(TagScope? from, TagScope? to, StringBuilder output)
    {
        if (from == to)
            return;

        if (from is not null && from.Depth >= (to?.Depth ?? 0))
        {
            output.Append(from.ClosingTag);
            AppendChange(from.Outer, to, output);
        }
        else if (to is not null)
        {
            AppendChange(from, to.Outer, output);
            output.Append(to.OpeningTag);
        }
    }
}
