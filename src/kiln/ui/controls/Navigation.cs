namespace Kiln;

/// <summary>Finds the selectable that a direction leads to, by where they lie on the screen.</summary>
internal static class Navigation
{
    // Staying in the row or column matters more than being near; among those in it, the best aligned wins.
    private const float SidewaysGapCost = 4f;
    private const float SidewaysOffsetCost = 0.05f;

    private static readonly PerRun<List<Selectable>> Active = new(() => []);

    public static void Add(Selectable selectable) => Active.Value.Add(selectable);

    public static void Remove(Selectable selectable) => Active.Value.Remove(selectable);

    /// <param name="direction">A unit vector along x or y.</param>
    public static Selectable? Find(Selectable from, Vector2 direction)
    {
        Rect start = from.RectTransform.GetScreenBounds();
        Vector2 along = Vector2.Abs(direction), across = Vector2.One - along;
        Selectable? best = null;
        float lowestCost = float.PositiveInfinity;
        foreach (Selectable candidate in Active.Value)
        {
            if (candidate == from || !candidate.Navigable || !candidate.IsInteractable)
                continue;

            Rect end = candidate.RectTransform.GetScreenBounds();
            Vector2 offset = end.Center - start.Center;
            if (Vector2.Dot(offset, direction) <= Vector2.Dot(start.Size, along) / 2f)
                continue;

            Vector2 gap = Vector2.Max(Vector2.Abs(offset) - (start.Size + end.Size) / 2f, Vector2.Zero);
            float cost = Vector2.Dot(gap, along + SidewaysGapCost * across)
                + SidewaysOffsetCost * MathF.Abs(Vector2.Dot(offset, across));
            if (cost < lowestCost)
                (best, lowestCost) = (candidate, cost);
        }

        return best;
    }
}
