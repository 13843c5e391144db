namespace Kiln;

/// <summary>The active canvases, from the back to the front.</summary>
internal static class Canvases
{
    private static readonly PerRun<List<Canvas>> Registered = new(() => []);
    private static readonly PerRun<Counts> Counted = new(() => new());

    public static List<Canvas> Active => Registered.Value;

    /// <summary>Goes up whenever a canvas comes, goes or gets another parent.</summary>
    public static int Shape => Counted.Value.Shape;

    /// <summary>Goes up whenever something that a layout reads has changed; see <see cref="NoteChange"/>.</summary>
    public static int Changes => Counted.Value.Changes;

    public static void Add(Canvas canvas) => Active.Add(canvas);

    public static void Remove(Canvas canvas) => Active.Remove(canvas);

    public static void NoteShape() => Counted.Value.Shape++;

    /// <summary>
    /// Something that the last layout found has changed: a rectangle, a parent, the order of siblings or of canvases,
    /// or what is active.
    /// </summary>
    public static void NoteChange() => Counted.Value.Changes++;

    /// <summary>
    /// Lays the canvases out again if anything has changed since the last time, such as the screen's size or the
    /// scene, so that pointers find what is there now.
    /// </summary>
    public static void LayOutIfChanged()
    {
        bool hasChanged = Counted.Value.Changes != Counted.Value.LaidOutAt;
        for (int i = 0; i < Active.Count; i++)
            hasChanged |= Active[i].FollowScreen();
        if (hasChanged)
            LayOut();
    }

    public static void LayOut()
    {
        List<Canvas> canvases = Active;

        // An insertion sort, because it keeps equal canvases in their order and the list is nearly always sorted.
        for (int i = 1; i < canvases.Count; i++)
        {
            for (int j = i; j > 0 && RankOf(canvases[j]).CompareTo(RankOf(canvases[j - 1])) < 0; j--)
                (canvases[j], canvases[j - 1]) = (canvases[j - 1], canvases[j]);
        }

        for (int i = 0; i < canvases.Count; i++)
            canvases[i].LayOut();
        Counted.Value.LaidOutAt = Counted.Value.Changes;
    }

    /// <summary>The object that a pointer at a screen point is over, as of the last layout.</summary>
    public static GameObject? Raycast(Vector2 screenPoint)
    {
        for (int i = Active.Count - 1; i >= 0; i--)
        {
            if (Active[i].Raycast(screenPoint) is { } graphic)
                return graphic.GameObject;
        }

        return null;
    }

    private static (bool IsOverlay, int Order) RankOf(Canvas canvas) => (canvas.IsOverlay, canvas.SortingOrder);

    private sealed class Counts
    {
        public int Shape;
        public int Changes;
        public int LaidOutAt = -1;
    }
}
