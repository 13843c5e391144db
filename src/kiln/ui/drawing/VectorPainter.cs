namespace Kiln;

/// <summary>Turns vector shapes into smooth-edged pixels.</summary>
internal static class VectorPainter
{
    /// <summary>Paints the area from (0, 0) to <paramref name="grid"/>, in rows from the bottom.</summary>
    public static Color32[] Paint(List<VectorShape> shapes, Vector2 grid, int width, int height)
    {
        var pixels = new Color32[width * height];
        Vector2 step = grid / new Vector2(width, height);
        float pixelSize = MathF.Max(step.X, step.Y);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                pixels[y * width + x] = Sample(shapes, new Vector2(x + 0.5f, y + 0.5f) * step, pixelSize);
        }

        return pixels;
    }

    private static Color Sample(List<VectorShape> shapes, Vector2 point, float pixelSize)
    {
        Color premultiplied = Color.Clear, nearestColor = Color.White;
        float nearest = float.PositiveInfinity;
        foreach (VectorShape shape in shapes)
        {
            float distance = shape.Distance(point);
            float coverage = Maths.Clamp01(0.5f - distance / pixelSize) * shape.Color.A;
            premultiplied = Color.Lerp(premultiplied, shape.Erase ? Color.Clear : shape.Color.WithAlpha(1f), coverage);
            if (!shape.Erase && distance < nearest)
                (nearest, nearestColor) = (distance, shape.Color);
        }

        // Empty pixels take their neighbour's colour, so that filtering leaves no fringe.
        float alpha = premultiplied.A;
        return (alpha > 0f ? premultiplied * (1f / alpha) : nearestColor).WithAlpha(alpha);
    }
}
