namespace Quillfen.TileMap;

/// <summary>
/// A tile that builds its children from a <see cref="Quillfen.TileMap.TileSet"/>: the top, the walls and then the
/// bottom, stacked upward in that order. It owns all its children.
/// </summary>
public sealed class AutoTile : Tile
{
    private const int FirstWall = 1;

    [Authored] private TileTypes tileType = TileTypes.Isolated;
    [Authored] private int choice;
    [Authored] private int wallCount;

    [Authored] public TileSet? TileSet { get; set; }

    /// <summary>A change rebuilds the tile.</summary>
    public override TileTypes TileType
    {
        get => tileType;
        set
        {
            if (value == tileType)
                return;

            tileType = value;
            RebuildAll();
        }
    }

    /// <summary>
    /// Which of its type's elements the tile shows. Every write rebuilds it, and is clamped to the list.
    /// </summary>
    public int Choice
    {
        get => choice;
        set
        {
            choice = value;
            RebuildAll();
        }
    }

    /// <summary>
    /// 0 or more. A change adds walls next to the bottom, or removes those nearest the top, and builds nothing else:
    /// a tile that has not been built gets its walls alone.
    /// </summary>
    public override int WallCount
    {
        get => wallCount;
        set
        {
            int count = Math.Max(0, value);
            if (count == wallCount)
                return;

            wallCount = count;
            if (Chosen is not { } element)
                WarnOfMissingTop();
            else
                FitWalls(element);
        }
    }

    public bool HasBottom => Chosen?.Bottom.OrNull() is not null;

    private List<TileSet.Element> Elements => TileSet.OrNull()?.GetElementsByTileType(tileType) ?? [];

    private TileSet.Element? Chosen => Elements.ElementAtOrDefault(choice);

    /// <summary>Without an element or its top, the tile warns and is left with no children.</summary>
    [ContextCommand("Rebuild")]
    public void RebuildAll()
    {
        foreach (Transform child in Transform.Children.ToArray())
            child.GameObject.DestroyNow();

        choice = Maths.Clamp(choice, 0, Math.Max(0, Elements.Count - 1));
        if (Chosen is not { } element || element.Top.IsMissing())
        {
            WarnOfMissingTop();
            return;
        }

        AddMesh(element.Top, element.TopRotation);
        if (element.Bottom.IsPresent())
            AddMesh(element.Bottom, element.BottomRotation);
        FitWalls(element);
    }

    private void FitWalls(TileSet.Element element)
    {
        int ends = element.Bottom.IsPresent() ? 2 : 1;
        int walls = Math.Max(0, Transform.ChildCount - ends);
        for (; walls > Math.Max(0, wallCount); walls--)
            Transform.GetChild(FirstWall).GameObject.DestroyNow();
        for (; walls < wallCount && element.Wall.IsPresent(); walls++)
            AddMesh(element.Wall, element.WallRotation).SiblingIndex = Transform.ChildCount - ends;

        float y = 0f;
        foreach (TileMesh mesh in GetComponentsInChildren<TileMesh>())
        {
            mesh.Transform.LocalPosition = new Vector3(0f, y, 0f);
            y += mesh.Height;
        }
    }

    private Transform AddMesh(TileMesh template, Vector3 rotation)
    {
        Transform mesh = template.Instantiate(Transform).Transform;
        mesh.LocalPosition = Vector3.Zero;
        mesh.LocalEulerAngles = rotation;
        return mesh;
    }

    private void WarnOfMissingTop() => Log.Warning(
        $"{this} instantiate top failed while rebuilding! "
        + $"tileType = {tileType}, choice = {choice}, choiceElement.top = {Chosen?.Top}",
        this);
}
