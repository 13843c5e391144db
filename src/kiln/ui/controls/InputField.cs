using System.Diagnostics.CodeAnalysis;

namespace Kiln;

/// <summary>
/// A line of text that the player edits. Editing begins with a click or submit, and ends with Enter, Escape or the
/// selection moving on; meanwhile the keys do not navigate.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler, ISubmitHandler
{
    /// <summary>Shows the text; by default the first one below this object.</summary>
    [Authored] private Text? textComponent;

    [Authored] private string text = "";

    private readonly LineEditor editor = new();
    private (string? Text, float Width) shown;
    private int beganInFrame;

    [Authored] public KilnEvent<string> OnValueChanged { get; private set; } = new();

    [Authored] public KilnEvent<string> OnEndEdit { get; private set; } = new();

    /// <summary>Writing null empties it.</summary>
    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (value == text)
                return;

            text = value;
            OnValueChanged.Invoke(text);
        }
    }

    public bool IsEditing { get; private set; }

    public void OnPointerClick(PointerEventData eventData) => BeginEditing();

    public void OnSubmit(BaseEventData eventData) => BeginEditing();

    protected override void OnFrame()
    {
        // The key that began the editing is neither typed nor taken to end it.
        if (!IsEditing || beganInFrame == Clock.FrameCount)
            return;

        if (!IsSelected || !IsInteractable || LineEditor.IsDismissed)
            EndEditing();
        else
            Text = editor.Edit(text);
    }

    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();
        if ((textComponent = textComponent.OrNull() ?? this.GetComponentInChildren<Text>()) is not { } view)
            return;

        float width = view.RectTransform.Rect.Width;
        if (!IsEditing && shown == (text, width))
            return;

        shown = (IsEditing ? null : text, width);
        view.Wrap = view.RichText = view.BestFit = false;
        (view.Content, view.Caret) = editor.View(text, view.Style, width, IsEditing);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        if (IsEditing)
            EndEditing();
    }

    private void BeginEditing()
    {
        if (!IsInteractable)
            return;

        Select();
        (IsEditing, beganInFrame) = (true, Clock.FrameCount);
        editor.Begin(text);
        TextEntry.Claim();
    }

    private void EndEditing()
    {
        IsEditing = false;
        OnEndEdit.Invoke(text);
    }
}
