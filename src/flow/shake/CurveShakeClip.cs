namespace Quillfen.Flow;

/// <summary>A push in one direction, whose strength follows a curve.</summary>
[AssetMenu("Quillfen/Shake/Curve Clip", "curve_shake")]
public sealed class CurveShakeClip : ShakeClip
{
    [Authored] private Vector3 axisIntensity = Vector3.UnitY;
    [Authored] private Curve intensityScaleByNormalizedTime = Curve.Eased((0f, 1f), (1f, 0f));

    public override Vector3 Sample(float time, ShakeSource source) =>
        axisIntensity * intensityScaleByNormalizedTime.Evaluate(Normalize(time));
}
