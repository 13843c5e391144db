namespace Quillfen.World;

/// <summary>Tells an authoring tool where copies of this object can be attached. It removes itself in play.</summary>
public sealed class PrefabEditorDuplicator : Scriptling
{
    [Authored] public List<DuplicateWaypoint> DuplicateWaypoints { get; private set; } = [];

    [Authored] public float ButtonSize { get; set; } = 1f;

    [Authored] public Vector3 ButtonOffset { get; set; }

    protected override void OnFirstFrame() => Destroy();

    public sealed class DuplicateWaypoint
    {
        [Authored] public Vector3 Position { get; set; } = Vector3.Forward;

        /// <summary>Euler degrees.</summary>
        [Authored] public Vector3 Rotation { get; set; }
    }
}
