namespace Quillfen.Flow;

/// <summary>Turns its object between two sets of local angles, which may lie whole turns apart.</summary>
public sealed class RotateTransitionWidget : TransitionWidget
{
    [Authored] private Vector3 inEulerAngles;
    [Authored] private Vector3 outEulerAngles = new(0f, 0f, 360f);

    private RigidbodyMover? mover;

    public override void SaveStateProperties(bool isIn) =>
        (isIn ? ref inEulerAngles : ref outEulerAngles) = Transform.LocalEulerAngles;

    protected override void UpdateTransitionProgress(float progress) =>
        Transform.TurnTo(Vector3.Lerp(outEulerAngles, inEulerAngles, progress), Application.IsPlaying, ref mover);

    protected override void OnAddedInEditor() => inEulerAngles = outEulerAngles = Transform.LocalEulerAngles;
}
