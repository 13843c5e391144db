namespace Quillfen.App;

/// <summary>The rule that all combos share.</summary>
internal static class ComboProgress
{
    /// <summary>
    /// Counts one press, and tells whether it completed the combo. A wrong press starts the combo over, and does not
    /// count as its first step.
    /// </summary>
    public static bool Advance(ref int index, int length, bool isExpected)
    {
        bool isComplete = isExpected && index + 1 >= length;
        index = isExpected && !isComplete ? index + 1 : 0;
        return isComplete;
    }
}
