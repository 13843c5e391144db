namespace Quillfen.World;

/// <summary>Marks a plane whose edges are to be rounded.</summary>
public sealed class ChamferPlaneCollider : ColliderBuilder;
