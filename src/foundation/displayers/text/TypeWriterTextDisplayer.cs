/*
 * Writes growing prefixes of a text to the object's displayer from a routine. TypewriteText stores
 * the text, stops a running reveal and reports the start, then either starts the routine or, when
 * inactive, goes straight to CompleteTypewriting. Both ways end in OnCompleted, but a reveal cut
 * short by a new text reports no completion of its own.
 */
namespace Quillfen.Foundation;

/// <summary>Reveals a text that it is handed, character by character, in scaled time.</summary>
[Obsolete("已过时，请用 TextDisplayerEffectTypeWriter"), Requires<TextDisplayer>]
public sealed class TypeWriterTextDisplayer : Scriptling
{
    [Authored] private float charsPerSecond = 30f;
    [Authored] private KilnEvent typewritingStarted = new();
    [Authored] private KilnEvent typewritingCompleted = new();

    private TextDisplayer? textDispalyer;
    private string typewrtingText = "";

    public delegate void SimpleEventHandler(TypeWriterTextDisplayer displayer);

    public event SimpleEventHandler? TypewritingStarted;

    public event SimpleEventHandler? TypewritingCompleted;

    public bool IsTypewriting { get; private set; }

    private string Text
    {
        set
        {
            // Looks the displayer up at the first write and again once it is gone, adding a
            // generic one if the object has none.
            textDispalyer = textDispalyer.OrNull() ?? TextDisplayer.GetOrAdd(GameObject);
            textDispalyer.Text = value;
        }
    }

    /// <summary>Starts over with this text. While inactive or disabled it shows the whole text at once.</summary>
    public void TypewriteText(string? text)
    {
        // Stored first, since the routine and CompleteTypewriting both read it from the field.
        typewrtingText = text ?? "";
        StopRoutine(nameof(TypeWriteAllCharacters));
        OnStarted();

        if (IsActiveAndEnabled)
            StartRoutine(TypeWriteAllCharacters(), nameof(TypeWriteAllCharacters));
        else
            CompleteTypewriting();
    }

    /// <summary>Skips to the whole text.</summary>
    public void CompleteTypewriting()
    {
        // A routine left running would overwrite the whole text with its next prefix and report
        // completion again.
        StopRoutine(nameof(TypeWriteAllCharacters));
        Text = typewrtingText;
        OnCompleted();
    }

    private IEnumerator<Wait> TypeWriteAllCharacters()
    {
        string text = typewrtingText;
        Text = "";
        // Waits before each letter: at 30 a second, "abc" is whole after three waits of 1/30 s.
        for (int length = 1; length <= text.Length; length++)
        {
            yield return Wait.Seconds(1f / charsPerSecond);
            Text = text[..length];
        }

        OnCompleted();
    }

    private void OnStarted()
    {
        IsTypewriting = true;
        typewritingStarted.Invoke();
        TypewritingStarted?.Invoke(this);
    }

    private void OnCompleted()
    {
        // Cleared before the events, so that their handlers already read false.
        IsTypewriting = false;
        typewritingCompleted.Invoke();
        TypewritingCompleted?.Invoke(this);
    }
}
