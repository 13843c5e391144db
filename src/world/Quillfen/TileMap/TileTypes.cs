namespace Quillfen.TileMap;

/// <summary>
/// Where a tile lies in the occupied area. Front is +z and left is -x. An edge or corner names the sides that border
/// empty cells; a negative corner names the one diagonal cell that is empty.
/// </summary>
public enum TileTypes
{
    /// <summary>Not classified yet. It looks like a centre.</summary>
    Isolated = -1,

    Center,
    EdgeFront,
    EdgeBack,
    EdgeLeft,
    EdgeRight,
    CornerFL,
    CornerFR,
    CornerBL,
    CornerBR,
    NegativeCornerFL,
    NegativeCornerFR,
    NegativeCornerBL,
    NegativeCornerBR,
}
