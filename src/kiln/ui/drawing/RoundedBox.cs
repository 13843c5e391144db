namespace Kiln;

/// <summary>
/// A rectangle with round corners, as triangles whose edges fade over exactly one screen pixel: crisp at any size,
/// with no texture of its own.
/// </summary>
internal readonly struct RoundedBox
{
    private const int MostCornerSteps = 24;
    private const int ShadowBands = 4;

    private readonly Rect rect;
    private readonly float radius;
    private readonly float halfPixel;
    private readonly int cornerSteps;

    /// <param name="radius">Limited to half the shorter side, which makes a pill or a circle.</param>
    /// <param name="density">Screen pixels to a unit of the rectangle.</param>
    public RoundedBox(Rect rect, float radius, float density)
    {
        this.rect = rect;
        this.radius = Maths.Clamp(radius, 0f, MathF.Min(rect.Width, rect.Height) / 2f);
        halfPixel = 0.5f / density;

        // Enough steps that no chord lies more than a tenth of a pixel from its arc.
        cornerSteps = Maths.Clamp(Maths.CeilToInt(1.8f * MathF.Sqrt(this.radius * density)), 1, MostCornerSteps);
    }

    private int PointCount => 4 * (cornerSteps + 1);

    private float HalfSide => MathF.Min(rect.Width, rect.Height) / 2f;

    /// <param name="outlineWidth">Measured inwards from the edge.</param>
    public void Add(List<UiVertex> vertices, Color fill, float outlineWidth = 0f, Color outline = default)
    {
        if (outlineWidth <= 0f)
        {
            // Square boxes keep hard edges, so that they tile and cover the screen without seams.
            if (radius <= 0f)
            {
                vertices.AddQuad(rect, UiAtlas.SolidUv, fill);
                return;
            }

            AddBand(vertices, halfPixel, fill.WithAlpha(0f), -halfPixel, fill);
            AddCore(vertices, -halfPixel, fill);
            return;
        }

        float inner = -MathF.Max(outlineWidth, 2f * halfPixel);
        Color inside = fill.A > 0f ? fill : outline.WithAlpha(0f);
        AddBand(vertices, halfPixel, outline.WithAlpha(0f), -halfPixel, outline);
        AddBand(vertices, -halfPixel, outline, inner + halfPixel, outline);
        AddBand(vertices, inner + halfPixel, outline, inner - halfPixel, inside);
        if (fill.A > 0f)
            AddCore(vertices, inner - halfPixel, fill);
    }

    /// <summary>Adds the box with an edge that fades from <paramref name="blur"/> inside to as far outside.</summary>
    public void AddBlurred(List<UiVertex> vertices, Color color, float blur)
    {
        blur = MathF.Max(blur, halfPixel);
        Color outer = color.WithAlpha(0f);
        for (int band = 1; band <= ShadowBands; band++)
        {
            float t = (float)band / ShadowBands;
            Color inner = color.WithAlpha(color.A * t * t * (3f - 2f * t));
            float offset = Maths.Lerp(blur, -blur, t);
            AddBand(vertices, offset + 2f * blur / ShadowBands, outer, offset, inner);
            outer = inner;
        }

        AddCore(vertices, -blur, color);
    }

    private void AddBand(List<UiVertex> vertices, float outerOffset, Color32 outer, float innerOffset, Color32 inner)
    {
        UiVertex lastOuter = Point(PointCount - 1, outerOffset, outer);
        UiVertex lastInner = Point(PointCount - 1, innerOffset, inner);
        for (int i = 0; i < PointCount; i++)
        {
            UiVertex nextOuter = Point(i, outerOffset, outer), nextInner = Point(i, innerOffset, inner);
            vertices.AddQuad(lastOuter, lastInner, nextInner, nextOuter);
            (lastOuter, lastInner) = (nextOuter, nextInner);
        }
    }

    private void AddCore(List<UiVertex> vertices, float offset, Color32 color)
    {
        var centre = new UiVertex(rect.Center.WithZ(0f), UiAtlas.SolidUv.Min, color);
        UiVertex last = Point(PointCount - 1, offset, color);
        for (int i = 0; i < PointCount; i++)
        {
            UiVertex next = Point(i, offset, color);
            vertices.AddTriangle(centre, next, last);
            last = next;
        }
    }

    /// <summary>A point of the outline moved outwards by an offset, anticlockwise from the top right corner.</summary>
    private UiVertex Point(int index, float offset, Color32 color)
    {
        var (corner, step) = Math.DivRem(index, cornerSteps + 1);
        offset = MathF.Max(offset, -HalfSide);
        float arc = radius > 0f ? MathF.Max(radius + offset, 0f) : 0f;
        var side = new Vector2(corner is 0 or 3 ? 1f : -1f, corner < 2 ? 1f : -1f);
        var (sin, cos) = float.SinCosPi((corner + (float)step / cornerSteps) / 2f);
        Vector2 hub = rect.Center + side * (rect.Size / 2f + new Vector2(offset - arc));
        return new((hub + new Vector2(cos, sin) * arc).WithZ(0f), UiAtlas.SolidUv.Min, color);
    }
}
