namespace Kiln;

/// <summary>Where a line of text may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．：；！？）］｝」』】〉》・ー々…ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;!?)]}%";
    private const string NeverLast = "（［｛「『【〈《([{";

    /// <summary>After a space or a hyphen, and around Chinese and Japanese characters, which have no spaces.</summary>
    public static bool IsAllowedBetween(int before, int after)
    {
        if (after == ' ')
            return false;
        if (before == ' ' || (before == '-' && after is not (>= '0' and <= '9')))
            return true;

        return (IsUnspaced(before) || IsUnspaced(after)) && !IsIn(NeverFirst, after) && !IsIn(NeverLast, before);
    }

    /// <summary>Whether the character is Chinese, Japanese or Korean.</summary>
    public static bool IsSquare(int codePoint) => IsUnspaced(codePoint) || codePoint is >= 0xAC00 and <= 0xD7A3;

    private static bool IsUnspaced(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFF60)
            or (>= 0x20000 and <= 0x3FFFF);

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);
}
