namespace Quillfen.App;

/// <summary>Shows progress as a turn between two local Euler angles, like a dial's needle.</summary>
public sealed class RotationProgressBar : ProgressBar
{
    [Authored] private Vector3 emptyEulerAngles;
    [Authored] private Vector3 fullEulerAngles = new(0f, 0f, -360f);

    protected override void UpdateProgressDisplay(float progress) =>
        Transform.LocalEulerAngles = Vector3.LerpClamped(emptyEulerAngles, fullEulerAngles, progress);
}
