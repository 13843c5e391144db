/*
 * Runs each frame's controls against what the frame before drew. Begin must come first: it finds
 * the control under the pointer in the old elements, then clears them. BeginComponent then
 * restarts the numbering and drawing settings for one owner, and Button and TextField take the
 * next id as they are called. Hover, press and editing are matched by that id, so they carry over
 * only while an owner makes its controls in the same order.
 */
namespace Kiln;

/// <summary>What the immediate-mode GUI remembers within a pass, and from one pass to the next.</summary>
internal sealed class GuiPass
{
    private readonly GuiSkin defaultSkin = new();
    private readonly LineEditor editor = new();
    private GuiControlId next;
    private GuiControlId? hovered;
    private GuiControlId? pressed;
    private GuiControlId? editing;
    private GuiPointer pointer;

    /// <summary>From the back to the front.</summary>
    public List<GuiElement> Elements { get; } = [];

    public Color Color { get; set; } = Color.White;

    public GuiSkin? Skin { get; set; }

    public int Depth { get; set; }

    public string? NextName { get; set; }

    public string? FocusedName { get; set; }

    public void Begin()
    {
        // Only the pass before can tell which control is in front: this one has drawn nothing yet.
        pointer = GuiPointer.Read();
        hovered = pointer.Position is { } position ? ControlAt(position) : null;
        // A press ends any editing, and the text field under it takes the editing up again in its
        // own call. The pressed id outlives the frame of release, so that Button can still see it,
        // and is dropped in the next idle frame.
        if (pointer.WentDown)
            (pressed, editing, FocusedName) = (hovered, null, null);
        else if (!pointer.IsDown && !pointer.WentUp)
            pressed = null;

        Elements.Clear();
    }

    public void BeginComponent(Scriptling owner) =>
        (next, Color, Skin, Depth, NextName) = (new(owner, 0), Color.White, null, 0, null);

    public GuiControlId? ControlAt(Vector2 screenPoint)
    {
        var point = new Vector2(screenPoint.X, Screen.Height - screenPoint.Y);
        // Searched from the end, since the frontmost element is last.
        for (int i = Elements.Count - 1; i >= 0; i--)
        {
            if (Elements[i].IsControl && Elements[i].Rect.Contains(point))
                return Elements[i].Id;
        }

        return null;
    }

    public GuiElement Make(GuiElementKind kind, Rect rect, string? text) =>
        new(kind, rect, text ?? "", Color, Depth, Skin.OrNull() ?? defaultSkin);

    public void Add(in GuiElement element)
    {
        // Higher depths go further back: adding depth 3 to depths 5, 0 gives 5, 3, 0. An equal
        // depth stops the search, so the newer element lands in front.
        int index = Elements.Count;
        while (index > 0 && Elements[index - 1].Depth < element.Depth)
            index--;
        Elements.Insert(index, element);
    }

    public bool Button(Rect rect, string? text)
    {
        GuiElement button = MakeControl(GuiElementKind.Button, rect, text);
        Add(button);
        // IsPressed also needs the pointer to be over the button, so letting go elsewhere gives
        // false.
        return button.IsPressed && pointer.WentUp;
    }

    public string TextField(Rect rect, string? content)
    {
        GuiElement box = MakeControl(GuiElementKind.TextField, rect, content);
        string text = box.Text;
        // Begin runs once, when the editing moves here by name or press. A dismissal clears the
        // focused name too, or HasFocus would restart the editing in the next frame.
        if (editing != box.Id && (box.HasFocus || (box.IsPressed && pointer.WentDown)))
        {
            editing = box.Id;
            editor.Begin(text);
        }
        else if (editing == box.Id && LineEditor.IsDismissed)
        {
            (editing, FocusedName) = (null, null);
        }

        bool isEditing = editing == box.Id;
        if (isEditing)
            text = editor.Edit(text);

        var (part, caret) = editor.View(text, GuiPainter.StyleOf(box), GuiPainter.TextArea(box).Width, isEditing);
        Add(box with { Text = part, Caret = caret, HasFocus = isEditing });
        // Returns the whole text, though the element holds only the part from View.
        return text;
    }

    private GuiElement MakeControl(GuiElementKind kind, Rect rect, string? text)
    {
        GuiControlId id = next;
        // The name serves one control and is cleared below; an unnamed control never matches.
        bool hasFocus = !string.IsNullOrEmpty(NextName) && NextName == FocusedName;
        (next, NextName) = (id with { Index = id.Index + 1 }, null);
        return Make(kind, rect, text) with
        {
            Id = id,
            HasFocus = hasFocus,
            IsHovered = hovered == id,
            IsPressed = hovered == id && pressed == id,
        };
    }
}
