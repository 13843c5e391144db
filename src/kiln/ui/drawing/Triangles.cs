/*
 * Appends triangles and quads to flat vertex lists, and cuts the tail of such a list along a line.
 * Quads end up as calls to AddTriangle, so vertices arrive in threes, the stride that Clip reads
 * them back with.
 */
namespace Kiln;

/// <summary>Builds and cuts lists of vertices in which every three make a triangle.</summary>
internal static class Triangles
{
    extension(List<UiVertex> vertices)
    {
        public void AddTriangle(in UiVertex a, in UiVertex b, in UiVertex c)
        {
            vertices.Add(a);
            vertices.Add(b);
            vertices.Add(c);
        }

        // Corners go round the edge in order, because the two triangles share the diagonal from a
        // to c.
        public void AddQuad(in UiVertex a, in UiVertex b, in UiVertex c, in UiVertex d)
        {
            vertices.AddTriangle(a, b, c);
            vertices.AddTriangle(c, d, a);
        }

        public void AddQuad(Rect rect, Rect uv, Color32 color) => vertices.AddQuad(
            new(new(rect.XMin, rect.YMin, 0f), uv.Min, color),
            new(new(rect.XMin, rect.YMax, 0f), new(uv.XMin, uv.YMax), color),
            new(new(rect.XMax, rect.YMax, 0f), uv.Max, color),
            new(new(rect.XMax, rect.YMin, 0f), new(uv.XMax, uv.YMin), color));

        /// <summary>
        /// Cuts the triangles from <paramref name="start"/> on along a line through <paramref name="point"/>, and
        /// keeps the side that <paramref name="normal"/> points to.
        /// </summary>
        public void Clip(int start, Vector2 point, Vector2 normal)
        {
            // Taken before anything is appended: cut pieces go behind the originals, which are
            // removed together at the end.
            int end = vertices.Count;
            // One line cuts a triangle into at most four corners.
            Span<UiVertex> kept = stackalloc UiVertex[4];
            for (int first = start; first < end; first += 3)
            {
                int count = 0;
                for (int corner = 0; corner < 3; corner++)
                {
                    UiVertex from = vertices[first + corner], to = vertices[first + (corner + 1) % 3];
                    float fromSide = Vector2.Dot(from.Position.XY - point, normal);
                    float toSide = Vector2.Dot(to.Position.XY - point, normal);
                    if (fromSide > 0f)
                        kept[count++] = from;
                    // The sides differ here, so the divisor is not zero; distances of 3 and -1 cut
                    // at 3/4 of the way.
                    if (fromSide > 0f != toSide > 0f)
                        kept[count++] = UiVertex.Lerp(from, to, fromSide / (fromSide - toSide));
                }

                // A fan from the first corner: three corners give one triangle, four give two,
                // none gives none.
                for (int i = 2; i < count; i++)
                    vertices.AddTriangle(kept[0], kept[i - 1], kept[i]);
            }

            vertices.RemoveRange(start, end - start);
        }
    }
}
