namespace Quillfen.Flow;

/// <summary>Shakes its object's local position about where it was at creation.</summary>
public sealed class OffsetShaker : Shaker
{
    [Authored] private float intensityToOffset = 0.1f;

    [Authored] public Vector3 DefaultPosition { get; set; }

    protected override void OnCreate() => DefaultPosition = Transform.LocalPosition;

    protected override void Shake(Vector3 intensity) =>
        Transform.LocalPosition = DefaultPosition + intensity * intensityToOffset;
}
