namespace Quillfen.TileMap;

/// <summary>One piece of a tile's stack.</summary>
public sealed class TileMesh : Scriptling
{
    /// <summary>How far above this piece the next one starts.</summary>
    [Authored] public float Height { get; set; } = 4f;
}
