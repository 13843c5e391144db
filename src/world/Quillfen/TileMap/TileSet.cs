/*
 * Maps each tile type to a list of looks that are edited as an asset. AutoTile asks for the list
 * of its type, picks one element by index and instantiates that element's templates. The position
 * in a list is therefore part of the data: reordering a list changes what existing tiles show at
 * their next rebuild.
 */
namespace Quillfen.TileMap;

/// <summary>The looks that a tile can have, as a list of choices for each type.</summary>
public sealed class TileSet : Assetform
{
    [Authored] private List<Element> centers = [];

    [Authored, Header("Edge")] private List<Element> edgesLeft = [];
    [Authored] private List<Element> edgesRight = [];
    [Authored] private List<Element> edgesFront = [];
    [Authored] private List<Element> edgesBack = [];

    [Authored, Header("Corner")] private List<Element> cornersBL = [];
    [Authored] private List<Element> cornersBR = [];
    [Authored] private List<Element> cornersFL = [];
    [Authored] private List<Element> cornersFR = [];

    [Authored, Header("Negative Corner")] private List<Element> negativeCornersBL = [];
    [Authored] private List<Element> negativeCornersBR = [];
    [Authored] private List<Element> negativeCornersFL = [];
    [Authored] private List<Element> negativeCornersFR = [];

    /// <summary>
    /// Returns the list itself, not a copy, so a caller that edits it edits this set. Center,
    /// Isolated and undefined values share the centres. The list may be empty.
    /// </summary>
    public List<Element> GetElementsByTileType(TileTypes tileType) => tileType switch
    {
        TileTypes.EdgeLeft => edgesLeft,
        TileTypes.EdgeRight => edgesRight,
        TileTypes.EdgeFront => edgesFront,
        TileTypes.EdgeBack => edgesBack,
        TileTypes.CornerBL => cornersBL,
        TileTypes.CornerBR => cornersBR,
        TileTypes.CornerFL => cornersFL,
        TileTypes.CornerFR => cornersFR,
        TileTypes.NegativeCornerBL => negativeCornersBL,
        TileTypes.NegativeCornerBR => negativeCornersBR,
        TileTypes.NegativeCornerFL => negativeCornersFL,
        TileTypes.NegativeCornerFR => negativeCornersFR,
        _ => centers,
    };

    /// <summary>The templates of one look, each with its rotation in Euler degrees. Only the top is required.</summary>
    public sealed class Element
    {
        [Authored] public TileMesh? Top { get; set; }

        [Authored] public Vector3 TopRotation { get; set; }

        /// <summary>
        /// Repeated once for each wall of the tile. Without it AutoTile adds no walls, whatever the
        /// wall count.
        /// </summary>
        [Authored] public TileMesh? Wall { get; set; }

        [Authored] public Vector3 WallRotation { get; set; }

        [Authored] public TileMesh? Bottom { get; set; }

        [Authored] public Vector3 BottomRotation { get; set; }
    }
}
