namespace Quillfen.Flow;

/// <summary>Shakes its object's local scale about what it was at the first frame.</summary>
public sealed class ScaleShaker : Shaker
{
    [Authored] private float intensityToScaleOffset = 0.1f;
    [Authored] private Vector3 defaultLocalScale = Vector3.One;

    protected override void OnFirstFrame() => defaultLocalScale = Transform.LocalScale;

    protected override void Shake(Vector3 intensity) =>
        Transform.LocalScale = defaultLocalScale + intensity * intensityToScaleOffset;
}
