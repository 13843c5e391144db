namespace Kiln;

/// <summary>Edits one line of text with the keyboard, for input fields and the immediate-mode GUI.</summary>
internal sealed class LineEditor
{
    private const float BlinkPeriod = 1f;

    private int caret;
    private float sinceEdit;

    /// <summary>Whether a key that ends editing went down in this frame.</summary>
    public static bool IsDismissed =>
        Input.GetKeyDown(KeyCode.Enter) || Input.GetKeyDown(KeyCode.KeypadEnter) || Input.GetKeyDown(KeyCode.Escape)
        || Input.GetKeyDown(KeyCode.JoystickButton0) || Input.GetKeyDown(KeyCode.JoystickButton1);

    private static bool IsCommandHeld =>
        Input.GetKey(KeyCode.LeftControl) || Input.GetKey(KeyCode.RightControl)
        || Input.GetKey(KeyCode.LeftMeta) || Input.GetKey(KeyCode.RightMeta);

    public void Begin(string text) => (caret, sinceEdit) = (text.Length, 0f);

    /// <summary>Returns the text after this frame's keys.</summary>
    public string Edit(string text)
    {
        TextEntry.Claim();
        int before = caret = Math.Min(caret, text.Length);
        int previous = Step(text, caret, -1), next = Step(text, caret, 1);
        if (Input.GetKeyStroke(KeyCode.Backspace))
            (text, caret) = (text.Remove(previous, caret - previous), previous);
        else if (Input.GetKeyStroke(KeyCode.Delete))
            text = text.Remove(caret, next - caret);
        else if (Input.GetKeyStroke(KeyCode.LeftArrow))
            caret = previous;
        else if (Input.GetKeyStroke(KeyCode.RightArrow))
            caret = next;
        else if (Input.GetKeyDown(KeyCode.Home))
            caret = 0;
        else if (Input.GetKeyDown(KeyCode.End))
            caret = text.Length;

        bool isPaste = IsCommandHeld && Input.GetKeyStroke(KeyCode.V);
        string typed = isPaste ? Application.Clipboard.ReplaceLineEndings(" ") : Input.TypedText;
        (text, caret) = (text.Insert(caret, typed), caret + typed.Length);
        sinceEdit = caret == before ? sinceEdit + Clock.UnscaledDeltaTime : 0f;
        return text;
    }

    /// <summary>The part of the text that fits a width: around the caret while editing, and its start if not.</summary>
    /// <returns>With it, how far into that part the caret stands, or null while the caret is not shown.</returns>
    public (string Part, float? Caret) View(string text, in TextStyle style, float width, bool isEditing)
    {
        int start = isEditing ? Math.Min(caret, text.Length) : 0, end = start;
        int anchor = start;
        while (start > 0 && WidthOf(text, Step(text, start, -1), end, style) <= width)
            start = Step(text, start, -1);
        while (end < text.Length && WidthOf(text, start, Step(text, end, 1), style) <= width)
            end = Step(text, end, 1);

        bool isShown = isEditing && sinceEdit % BlinkPeriod < BlinkPeriod / 2f;
        return (text[start..end], isShown ? WidthOf(text, start, anchor, style) : null);
    }

    private static float WidthOf(string text, int start, int end, in TextStyle style) =>
        TextLayout.Of(text.AsSpan(start..end), style).Size.X;

    /// <summary>The index one character on or back, never inside a surrogate pair or outside the text.</summary>
    private static int Step(string text, int index, int direction)
    {
        index = Maths.Clamp(index + direction, 0, text.Length);
        return index > 0 && char.IsSurrogatePair(text, index - 1) ? index + direction : index;
    }
}
