namespace Kiln;

/// <summary>The look that a selectable shows. Of several that apply, the last in this list wins.</summary>
public enum SelectableState
{
    Normal,
    Selected,
    Hovered,
    Pressed,
    Disabled,
}
