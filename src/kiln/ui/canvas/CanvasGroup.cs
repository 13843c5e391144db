namespace Kiln;

/// <summary>Fades and switches off everything on and below its object. Nested groups add up.</summary>
[ExecutionOrder(ExecutionOrder.Engine), RunsInEditMode]
public sealed class CanvasGroup : Scriptling
{
    /// <summary>Clamped to 0..1. What is invisible still takes clicks.</summary>
    [Authored] public float Alpha { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>Whether selectables answer. They keep their look, so that a panel does not flash as it moves.</summary>
    [Authored] public bool Interactable { get; set; } = true;

    /// <summary>False lets pointers through to what is behind.</summary>
    [Authored]
    public bool BlocksRaycasts
    {
        get;
        set
        {
            field = value;
            Canvases.NoteChange();
        }
    } = true;
}
