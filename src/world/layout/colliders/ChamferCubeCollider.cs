namespace Quillfen.World;

/// <summary>Describes a box whose edges are rounded by capsules.</summary>
public sealed class ChamferCubeCollider : ColliderBuilder
{
    [Authored] public Vector3 Center { get; set; }

    [Authored] public Vector3 Size { get; set; } = Vector3.One;

    [Authored] public float CapsuleRadius { get; set; } = 0.1f;
}
