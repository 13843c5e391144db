namespace Kiln;

internal static class LayoutExtensions
{
    extension(Alignment alignment)
    {
        /// <summary>The place as shares of a rectangle, from (0, 0) at the bottom left to (1, 1).</summary>
        public Vector2 Point => new((int)alignment % 3 / 2f, 1f - (int)alignment / 3 / 2f);
    }

    extension(Rect rect)
    {
        /// <summary>The point at the given shares of the width and height.</summary>
        public Vector2 At(Vector2 shares) => rect.Min + rect.Size * shares;

        /// <summary>The rectangle with every edge moved outwards, or inwards by a negative distance.</summary>
        public Rect Grown(float distance) =>
            Rect.FromMinMax(rect.Min - new Vector2(distance), rect.Max + new Vector2(distance));

        /// <summary>The largest rectangle of the given width / height that fits in the middle of this one.</summary>
        public Rect Fit(float aspectRatio)
        {
            float width = MathF.Min(rect.Width, rect.Height * aspectRatio);
            var size = new Vector2(width, width / aspectRatio);
            return new(rect.Center - size / 2f, size);
        }
    }
}
