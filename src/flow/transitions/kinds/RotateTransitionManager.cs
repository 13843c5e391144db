namespace Quillfen.Flow;

/// <summary>Turns its object between two sets of local angles, which may lie whole turns apart.</summary>
public sealed class RotateTransitionManager : ValueTransitionManager
{
    [Authored] private Vector3 inEulerAngles;
    [Authored] private Vector3 outEulerAngles = new(0f, 0f, 360f);

    private RigidbodyMover? mover;

    protected override void OnProgressValueUpdated(float progress) =>
        Transform.TurnTo(Vector3.Lerp(outEulerAngles, inEulerAngles, progress), usePhysics: true, ref mover);
}
