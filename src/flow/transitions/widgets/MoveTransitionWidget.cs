/*
 * Turns the progress into a point between PosOut and PosIn and hands it to MoveTo, with the mover
 * field passed by reference so that it lasts between updates.
 */
namespace Quillfen.Flow;

/// <summary>Moves its object between two positions, through its rigid body if it has one.</summary>
public sealed class MoveTransitionWidget : TransitionWidget
{
    [Authored] public Vector3 PosIn { get; set; } = Vector3.One;

    [Authored] public Vector3 PosOut { get; set; }

    [Authored] private bool isLocal = true;

    private RigidbodyMover? mover;

    public override void SaveStateProperties(bool isIn) =>
        (PosIn, PosOut) = Saved(isIn, Transform.LocalPosition, PosIn, PosOut);

    protected override void UpdateTransitionProgress(float progress) =>
        Transform.MoveTo(Vector3.Lerp(PosOut, PosIn, progress), isLocal, ref mover);

    /// <summary>
    /// Both ends start where the object is, so it stays put until one is edited.
    /// </summary>
    protected override void OnAddedInEditor() => PosIn = PosOut = Transform.LocalPosition;
}
