/*
 * Checks how a map snaps tiles to cells and types them by their neighbours, and how an AutoTile
 * builds its stack of top, walls and bottom. The constructor registers three meshes and a tile
 * set, which the stack tests refer to by name. Map tests place bare PlainTile objects through
 * AddTile, so they need no tile set, and call FormatTiles before they read positions, types or
 * Data.
 */
using Quillfen.TileMap;
using Map = Quillfen.TileMap.TileMap;

namespace Quillfen.World.Tests;

public sealed class TileMapTests : EngineTest
{
    private const string FailedTop = "instantiate top failed while rebuilding!";

    public TileMapTests()
    {
        // Three different heights make an offset taken from the wrong mesh show up in the stack
        // tests.
        foreach ((string name, int height) in new[] { ("Top", 1), ("Wall", 2), ("Bottom", 3) })
            Content.Add(name, $$"""{ "components": { "TileMesh": { "height": {{height}} } } }""");
        Content.Add("Set", """
            {
              "asset": "TileSet",
              "centers": [{ "top": "@Top" }, { "top": "@Top", "wall": "@Wall", "bottom": "@Bottom" }]
            }
            """);
    }

    /// <summary>
    /// Rows run from front to back and cells from left to right, so without the spaces index 4 is
    /// the tile under test. In "... ### ###" only the front row is empty, which gives EdgeFront.
    /// </summary>
    [Theory]
    [InlineData("... .#. ...", TileTypes.Center)]
    [InlineData("... ### ###", TileTypes.EdgeFront)]
    [InlineData("##. ##. ##.", TileTypes.EdgeRight)]
    [InlineData("... .## .##", TileTypes.CornerFL)]
    [InlineData("##. ##. ...", TileTypes.CornerBR)]
    [InlineData(".## ### ###", TileTypes.NegativeCornerFL)]
    [InlineData("### ### ##.", TileTypes.NegativeCornerBR)]
    public void ATileIsTypedByItsNeighbours(string rowsFromTheFront, TileTypes expected) =>
        Assert.Equal(expected, TypeOfMiddle(rowsFromTheFront.Replace(" ", "").Select(cell => cell == '#')));

    /// <summary>
    /// Of the 512 patterns of nine cells, bit 4 keeps the 256 whose middle is taken. The shares add
    /// up to that: 136 + 4 * 10 + 4 * 18 + 4 * 2. They are sorted by enum value, so reordering
    /// TileTypes changes the expected list.
    /// </summary>
    [Fact]
    public void AllNeighbourhoodsTogetherGiveEachTypeItsShare()
    {
        IEnumerable<int> shares = Enumerable.Range(0, 512)
            .Where(cells => (cells & 16) != 0)
            .CountBy(cells => TypeOfMiddle(Enumerable.Range(0, 9).Select(bit => (cells >> bit & 1) == 1)))
            .OrderBy(share => share.Key)
            .Select(share => share.Value);

        Assert.Equal([136, 10, 10, 10, 10, 18, 18, 18, 18, 2, 2, 2, 2], shares);
    }

    [Fact]
    public void TilesSnapWithHalvesToEvenAndASecondOnACellIsLeftAlone()
    {
        var map = Spawn<Map>();
        // With cells of 4, 5.9 is 1.475 cells and goes to cell 1, 6 is 1.5 and goes to 2, and 2 is
        // 0.5 and goes to 0. 4.5 also falls in cell 1, which the first tile holds, so it keeps its
        // place.
        Tile[] tiles = [.. new[] { 5.9f, 6f, 2f, 4.5f }.Select(x => AddTile(map, new Vector3(x, 0, 0)))];
        map.FormatTiles();

        Assert.Equal([4f, 8f, 0f, 4.5f], tiles.Select(tile => tile.Transform.LocalPosition.X));
        Assert.Equal(TileTypes.Isolated, tiles[3].TileType);
        // The bounds reach one cell beyond the tiles: cells 0 to 2 give -1 to 3, and the single
        // row gives a ZCount of 3.
        Assert.True(map.Data is { MinX: -1, MaxX: 3, ZCount: 3 });
    }

    [Fact]
    public void AStackGrowsUpwardWithItsWallsBetweenTopAndBottom()
    {
        var tile = Spawn<AutoTile>("""{ "tileSet": "Set", "wallCount": 2 }""");
        // The set has two centres, so 5 must end up as index 1, the one with walls and a bottom.
        tile.Choice = 5;
        tile.WallCount = 3;
        Assert.Equal(1, tile.Choice);
        // Offsets add up the heights below: the top takes 1, three walls take 2 each, so the
        // bottom lands at 7.
        Assert.Equal("Top 0, Wall 1, Wall 3, Wall 5, Bottom 7", Stack());

        // Shrinking must keep the existing wall nearest the bottom and drop the earlier ones, so
        // the object at index 3 moves to index 1.
        Transform lastWall = tile.Transform.GetChild(3);
        tile.WallCount = 1;
        Assert.Same(lastWall, tile.Transform.GetChild(1));

        // A negative count acts as zero.
        tile.WallCount = -3;
        Assert.Equal("Top 0, Bottom 1", Stack());

        string Stack() =>
            string.Join(", ", tile.Transform.Children.Select(mesh => $"{mesh.Name} {mesh.LocalPosition.Y}"));
    }

    [Fact]
    public void WallsAloneGoOnATileNotYetBuiltAndAnotherChoiceReplacesTheWholeStack()
    {
        var tile = Spawn<AutoTile>("""{ "tileSet": "Set", "choice": 1 }""");
        // Nothing has been built yet, so only walls appear and they start at 0 instead of above a
        // top.
        tile.WallCount = 2;
        Assert.Equal(["Wall", "Wall"], tile.Transform.Children.Select(child => child.Name));
        Assert.Equal([0f, 2f], tile.Transform.Children.Select(child => child.LocalPosition.Y));

        tile.Choice = 0;
        Assert.Equal("Top", Assert.Single(tile.Transform.Children).Name);
    }

    [Fact]
    public void AnAxisWithoutACellSizePutsEveryTileInCellZero()
    {
        // A size of 0 on X puts 5 in cell 0 and at position 0, while Z still snaps to cell 1. With
        // the margin of one cell, X spans -1 to 1 and Z -1 to 2.
        var map = Spawn<Map>("""{ "tileSize": [0, 4, 4] }""");
        Tile tile = AddTile(map, new Vector3(5f, 0f, 4f));
        map.FormatTiles();

        Assert.Equal(new Vector3(0f, 0f, 4f), tile.Transform.LocalPosition);
        Assert.True(map.Data is { MinX: -1, MaxX: 1, MinZ: -1, MaxZ: 2 });
    }

    /// <summary>
    /// The cases fail at different depths: no tile set, a set without an entry for the type, and a
    /// centre without a top.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "tileSet": "Set", "tileType": "EdgeLeft" }""")]
    [InlineData("""{ "tileSet": { "centers": [{}] } }""")]
    public void ATileWithNothingToBuildWarnsAndStaysEmpty(string fields)
    {
        var tile = Spawn<AutoTile>(fields);
        tile.RebuildAll();

        Assert.Equal(1, ExpectWarning(FailedTop));
        Assert.Equal((0, 0, false), (tile.Transform.ChildCount, tile.Choice, tile.HasBottom));
    }

    [Fact]
    public void WallsForAChoiceOutOfRangeAreWarnedOf()
    {
        // The choice comes from the spawned fields here and is reported as 7, whereas one set
        // through the property is brought into range.
        Spawn<AutoTile>("""{ "tileSet": "Set", "choice": 7 }""").WallCount = 2;

        ExpectWarning($"{FailedTop} tileType = Isolated, choice = 7");
    }

    /// <summary>
    /// Lays nine cells on a grid of 4 units. -i / 3 negates before it divides and truncates towards
    /// zero, so i = 4 gives x = 1 and z = -1, the middle. That cell must be taken, or the last line
    /// has no tile to read.
    /// </summary>
    private static TileTypes TypeOfMiddle(IEnumerable<bool> cells)
    {
        var map = Spawn<Map>();
        Tile?[] tiles =
            [.. cells.Select((taken, i) => taken ? AddTile(map, new Vector3(i % 3, 0, -i / 3) * 4f) : null)];
        map.FormatTiles();
        return tiles[4]!.TileType;
    }

    private static Tile AddTile(Map map, Vector3 position)
    {
        var tile = new GameObject("Tile", map.Transform).AddComponent<PlainTile>();
        tile.Transform.LocalPosition = position;
        return tile;
    }

    private sealed class PlainTile : Tile
    {
        /// <summary>
        /// A tile that FormatTiles never types still reads Isolated.
        /// </summary>
        public override TileTypes TileType { get; set; } = TileTypes.Isolated;

        public override int WallCount { get; set; }
    }
}
