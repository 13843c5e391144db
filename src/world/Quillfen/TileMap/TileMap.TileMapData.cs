namespace Quillfen.TileMap;

public sealed partial class TileMap
{
    /// <summary>
    /// Which cells are occupied, whatever the height. The bounds hold cell 0 and a border of empty cells.
    /// </summary>
    public sealed class TileMapData
    {
        private const int Border = 1;

        private readonly bool[][] tileDatas;

        internal TileMapData(List<(Vector3 Point, int WallCount)> tiles)
        {
            Vector3 min = Vector3.Zero, max = Vector3.Zero;
            foreach ((Vector3 point, int wallCount) in tiles)
            {
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
                (MinWallCount, MaxWallCount) = (Math.Min(MinWallCount, wallCount), Math.Max(MaxWallCount, wallCount));
            }

            (MinX, MaxX) = ((int)min.X - Border, (int)max.X + Border);
            (MinZ, MaxZ) = ((int)min.Z - Border, (int)max.Z + Border);
            tileDatas = [.. Enumerable.Range(0, ZCount).Select(_ => new bool[XCount])];
            foreach ((Vector3 point, _) in tiles)
                tileDatas[(int)point.Z - MinZ][(int)point.X - MinX] = true;
        }

        public int MinX { get; }

        public int MaxX { get; }

        public int MinZ { get; }

        public int MaxZ { get; }

        /// <summary>The least of 0 and the tiles' wall counts.</summary>
        public int MinWallCount { get; }

        public int MaxWallCount { get; }

        /// <summary>
        /// A row for each z from <see cref="MinZ"/>, with an entry for each x from <see cref="MinX"/>.
        /// </summary>
        public IReadOnlyList<IReadOnlyList<bool>> TileDatas => tileDatas;

        public int XCount => MaxX - MinX + 1;

        public int ZCount => MaxZ - MinZ + 1;

        /// <summary>False outside the bounds.</summary>
        public bool HasTileAt(Vector3 tilePoint) =>
            tilePoint.X >= MinX && tilePoint.X <= MaxX && tilePoint.Z >= MinZ && tilePoint.Z <= MaxZ
            && tileDatas[(int)tilePoint.Z - MinZ][(int)tilePoint.X - MinX];
    }
}
