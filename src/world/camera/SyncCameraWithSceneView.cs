namespace Quillfen.World;

/// <summary>
/// The settings by which an authoring tool makes this camera follow its own view. Play only holds them.
/// </summary>
[Requires<Camera>, RunsInEditMode]
public sealed class SyncCameraWithSceneView : Scriptling
{
    private const float MaxSpeed = 9999f;

    [Authored] public bool ExecuteInEditMode { get; set; }

    [Authored] public bool SyncFov { get; set; }

    /// <summary>Seconds, 0 or more.</summary>
    [Authored] public float SmoothTime { get; set => field = MathF.Max(value, 0f); } = 0.3f;

    [Authored] public SmoothVector3 SmoothPosition { get; private set; } = new(1f, 1f, Vector3.Zero, MaxSpeed, 0f);

    [Authored] public SmoothRotation SmoothRotation { get; private set; } = new(1f, 1f, Vector3.Zero, MaxSpeed, 0f);

    [Authored]
    public SmoothFloat SmoothFov { get; private set; } = new(1f, 1f, 60f, MaxSpeed, 0f, SmoothFloat.ValueType.Number);

    public Camera? MyCamera => GetComponent<Camera>();
}
