/*
 * Listens to its displayer's TextChanged and replays each new text as a growing prefix, written
 * back by a routine. Those writes raise the same event, so IsTypewriting and typewritingText
 * together tell the effect's own writes from a text that comes from elsewhere, which restarts the
 * reveal.
 */
namespace Quillfen.Foundation;

/// <summary>Reveals, character by character, every text that is written to its object's displayer.</summary>
[Requires<TextDisplayer>]
public sealed class TextDisplayerEffectTypewriter : Scriptling
{
    [Authored, Min(0.1f)] private float charsPerSecond = 30f;
    [Authored] private bool ignoreTimeScale;
    [Authored] private KilnEvent onStarted = new();
    [Authored] private KilnEvent onStopped = new();

    private string typewritingText = "";

    public bool IsTypewriting { get; private set; }

    public TextDisplayer? MyTextDisplayer => GetComponent<TextDisplayer>();

    protected override void OnActivate() => MyTextDisplayer?.TextChanged += HandleTextChanged;

    protected override void OnDeactivate()
    {
        MyTextDisplayer?.TextChanged -= HandleTextChanged;
        // Ends the reveal without raising onStopped.
        IsTypewriting = false;
    }

    private void HandleTextChanged(TextDisplayer textDisplayer)
    {
        // A displayer without a target reads null after our own write of "", which must not look like a new text.
        string shown = textDisplayer.Text ?? "";
        if (!IsTypewriting || shown != typewritingText)
            Typewrite(shown);
    }

    private void Typewrite(string text)
    {
        // Stops the earlier reveal first, or two routines would write their prefixes in turn.
        StopRoutine(nameof(DoTypewrite));
        OnStarted();
        if (IsActiveAndEnabled)
            StartRoutine(DoTypewrite(text), nameof(DoTypewrite));
        else
            StopTypewriting();
    }

    private void StopTypewriting()
    {
        StopRoutine(nameof(DoTypewrite));
        OnCompleted();
    }

    private IEnumerator<Wait> DoTypewrite(string text)
    {
        // The full text is already showing when the event arrives, so it is cleared before the
        // first wait. "abc" then shows as "", "a", "ab", "abc".
        Reveal("");
        for (int length = 1; length <= text.Length; length++)
        {
            yield return Wait.Seconds(1f / charsPerSecond, ignoreTimeScale);
            Reveal(text[..length]);
        }

        OnCompleted();
    }

    private void Reveal(string text)
    {
        // Must precede the write, which raises TextChanged before it returns: with "a" still
        // stored, our own "ab" would pass for a new text and start the reveal again.
        typewritingText = text;
        MyTextDisplayer?.Text = text;
    }

    private void OnStarted()
    {
        IsTypewriting = true;
        onStarted.Invoke();
    }

    private void OnCompleted()
    {
        IsTypewriting = false;
        onStopped.Invoke();
    }
}
