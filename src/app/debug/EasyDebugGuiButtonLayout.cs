namespace Quillfen.App;

/// <summary>
/// Stacks the active debug buttons on and below its object, away from the top or bottom of the screen.
/// </summary>
[RunsInEditMode]
public sealed class EasyDebugGuiButtonLayout : Scriptling
{
    [Authored] private EasyDebugGuiButton.PivotPositionTypes pivotPosition;
    [Authored] private Vector2 pivotOffset;
    [Authored] private Vector2 buttonSize = new(200f, 50f);

    /// <summary>Pixels between two buttons.</summary>
    [Authored] private float space;

    protected override void OnFrame()
    {
        using var lease = ListPool<EasyDebugGuiButton>.Rent(out List<EasyDebugGuiButton> buttons);
        GameObject.CollectComponentsInChildren(buttons);
        var step = new Vector2(0f, buttonSize.Y + space);
        for (int i = 0; i < buttons.Count; i++)
            buttons[i].Place(pivotPosition, new(pivotOffset + i * step, buttonSize));
    }
}
