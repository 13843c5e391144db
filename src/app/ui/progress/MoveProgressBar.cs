/*
 * The two ends are captured from the object's current place by the context commands. Progress
 * outside 0..1 stops at the nearer end.
 */
namespace Quillfen.App;

/// <summary>Shows progress as a place between two local positions.</summary>
public sealed class MoveProgressBar : ProgressBar
{
    [Authored] private Vector3 posEmpty;
    [Authored] private Vector3 posFull;

    [ContextCommand("Set Pos Empty")]
    public void SetPosEmpty() => posEmpty = Transform.LocalPosition;

    [ContextCommand("Set Pos Full")]
    public void SetPosFull() => posFull = Transform.LocalPosition;

    protected override void UpdateProgressDisplay(float progress) =>
        Transform.LocalPosition = Vector3.LerpClamped(posEmpty, posFull, progress);

    /// <summary>
    /// Both ends start at the current place, so progress moves nothing until one is changed.
    /// </summary>
    protected override void OnAddedInEditor() => posEmpty = posFull = Transform.LocalPosition;
}
