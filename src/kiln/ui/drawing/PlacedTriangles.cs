using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>
/// A graphic's triangles, moved and tinted for a draw list. Most of a screen stands still, so they are kept from frame
/// to frame and only copied.
/// </summary>
internal sealed class PlacedTriangles
{
    private readonly List<Vertex2D> body = [], ring = [];
    private (Matrix4x4 ToList, Color Tint, float Alpha, Shadow Shadow)? placedFor;

    /// <summary>Appends vertices, moved and tinted, and returns what it has appended.</summary>
    public static Span<Vertex2D> Place(
        List<Vertex2D> target, ReadOnlySpan<UiVertex> vertices, in Matrix4x4 matrix, Color tint)
    {
        CollectionsMarshal.SetCount(target, target.Count + vertices.Length);
        Span<Vertex2D> placed = CollectionsMarshal.AsSpan(target)[^vertices.Length..];
        bool isPlain = tint == Color.White;
        for (int i = 0; i < placed.Length; i++)
        {
            var (position, uv, color) = vertices[i];
            placed[i] = new(Vector3.Transform(position, matrix).XY, uv, isPlain ? color : (Color32)(color * tint));
        }

        return placed;
    }

    /// <summary>For when the graphic's own triangles have changed.</summary>
    public void Forget() => placedFor = null;

    public void AddTo(DrawList list, Graphic graphic, in Matrix4x4 toList, float alpha)
    {
        var wanted = (toList, graphic.Tint, alpha, graphic.CopiedShadow);
        if (placedFor != wanted)
        {
            placedFor = wanted;
            Refill(graphic, toList, alpha);
        }

        Texture atlas = UiAtlas.Current.Texture;
        list.AddTriangles(graphic.OwnTexture ?? atlas, CollectionsMarshal.AsSpan(body), graphic.Material);
        list.AddTriangles(atlas, CollectionsMarshal.AsSpan(ring), graphic.Material);
    }

    private void Refill(Graphic graphic, in Matrix4x4 toList, float alpha)
    {
        body.Clear();
        ring.Clear();
        if (graphic.CopiedShadow is { Color.A: > 0f } shadow)
        {
            Matrix4x4 shifted = Matrix4x4.CreateTranslation(shadow.Offset.WithZ(0f)) * toList;
            Color shade = shadow.Color.WithAlpha(shadow.Color.A * alpha);
            foreach (ref Vertex2D corner in Place(body, graphic.Vertices, shifted, shade))
                corner.Color = (Color32)shade with { A = corner.Color.A };
        }

        Place(body, graphic.Vertices, toList, graphic.Tint.WithAlpha(graphic.Tint.A * alpha));
        Place(ring, CollectionsMarshal.AsSpan(graphic.RingVertices), toList, Color.White.WithAlpha(alpha));
    }
}
