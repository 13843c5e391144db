namespace Quillfen.TileMap;

/// <summary>One cell of a <see cref="TileMap"/>.</summary>
public abstract class Tile : Scriptling
{
    /// <summary>Further cells that the tile covers, as offsets before it is turned.</summary>
    [Authored] public List<Vector3> BonusTileMapDatas { get; set; } = [];

    public abstract TileTypes TileType { get; set; }

    public abstract int WallCount { get; set; }

    /// <summary>The offsets of all covered cells, its own first, turned as the tile is.</summary>
    public List<Vector3> TileMapDatas =>
        [Vector3.Zero, .. BonusTileMapDatas.Select(offset => Transform.LocalRotation * offset)];
}
