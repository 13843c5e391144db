namespace Quillfen.TileMap;

/// <summary>
/// A grid of the active tiles below it, each typed by its eight neighbours on the x-z plane. Nothing happens by
/// itself: a tool or a scene event calls <see cref="FormatTiles"/>.
/// </summary>
public sealed partial class TileMap : Scriptling
{
    [Authored] public Vector3 TileSize { get; set; } = new(4f, 4f, 4f);

    // These three are for a map-editing tool.
    [Authored] public Tile? BrushTile { get; set; }

    [Authored] public TileSet? OverrideTileSet { get; set; }

    [Authored] public bool MapEditorEnabled { get; set; } = true;

    /// <summary>A survey of the tiles as they stand now.</summary>
    public TileMapData Data => new(GetComponentsInChildren<Tile>().ConvertAll(tile => (PointOf(tile), tile.WallCount)));

    /// <summary>Types each tile and snaps it to the grid. Of several on one cell, only the first is touched.</summary>
    public void FormatTiles()
    {
        TileMapData data = Data;
        foreach (Tile tile in GetComponentsInChildren<Tile>().DistinctBy(tile => PointOf(tile).XZ))
        {
            Vector3 point = PointOf(tile);
            TileTypes type = Classify(data, point);
            if (tile.TileType != type)
                tile.TileType = type;

            Vector3 snapped = TilePointToLocalPosition(point);
            if (!tile.Transform.LocalPosition.IsNear(snapped))
                tile.Transform.LocalPosition = snapped;
        }
    }

    /// <summary>The nearest cell, with halves going to the even one. An axis of size 0 has only cell 0.</summary>
    public Vector3 LocalPositionToTilePoint(Vector3 position) =>
        new(CellOf(position.X, TileSize.X), CellOf(position.Y, TileSize.Y), CellOf(position.Z, TileSize.Z));

    public Vector3 TilePointToLocalPosition(Vector3 localPosition) => localPosition * TileSize;

    private static int CellOf(float position, float size) => size == 0f ? 0 : Maths.RoundToInt(position / size);

    private static TileTypes Classify(TileMapData data, Vector3 point)
    {
        int front = CountRow(Vector3.Forward, Vector3.Right), back = CountRow(Vector3.Back, Vector3.Right);
        int left = CountRow(Vector3.Left, Vector3.Forward), right = CountRow(Vector3.Right, Vector3.Forward);
        return (front, back, left, right) switch
        {
            (2, 3, 2, 3) => TileTypes.NegativeCornerFL,
            (2, 3, 3, 2) => TileTypes.NegativeCornerFR,
            (3, 2, 2, 3) => TileTypes.NegativeCornerBL,
            (3, 2, 3, 2) => TileTypes.NegativeCornerBR,
            ( < 2, >= 2, < 2, >= 2) => TileTypes.CornerFL,
            ( < 2, >= 2, >= 2, < 2) => TileTypes.CornerFR,
            ( >= 2, < 2, < 2, >= 2) => TileTypes.CornerBL,
            ( >= 2, < 2, >= 2, < 2) => TileTypes.CornerBR,
            ( < 3, 3, >= 2, >= 2) => TileTypes.EdgeFront,
            (3, < 3, >= 2, >= 2) => TileTypes.EdgeBack,
            ( >= 2, >= 2, < 3, 3) => TileTypes.EdgeLeft,
            ( >= 2, >= 2, 3, < 3) => TileTypes.EdgeRight,
            _ => TileTypes.Center,
        };

        int CountRow(Vector3 side, Vector3 along) =>
            Enumerable.Range(-1, 3).Count(step => data.HasTileAt(point + side + along * step));
    }

    private Vector3 PointOf(Tile tile) => LocalPositionToTilePoint(tile.Transform.LocalPosition);
}
