/*
 * Build fits and snaps the rectangle where needed, adds the whole image, and then cuts away what
 * the fill amount leaves out. AddWhole chooses between a box, a quad from the atlas for a sprite
 * with shapes, a plain textured quad, and nine slices for a sprite with a border. Setters that
 * affect the triangles go through Change, which marks them dirty only if the value differs;
 * Prepare in the base class later empties the list and calls Build.
 */
namespace Kiln;

/// <summary>
/// Shows a sprite, sliced if the sprite has a border; or, without a sprite, a box that may have round corners, an
/// outline and a shadow. Either can be partly filled.
/// </summary>
public sealed class Image : Graphic
{
    [Authored] public Sprite? Sprite { get => field.OrNull(); set => Change(ref field, value); }

    /// <summary>Half the shorter side or more makes a pill or a circle.</summary>
    [Authored] public float CornerRadius { get; set => Change(ref field, value); }

    /// <summary>Measured inwards from the edge.</summary>
    [Authored] public float OutlineWidth { get; set => Change(ref field, value); }

    [Authored] public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    [Authored] public Shadow Shadow { get; set => Change(ref field, value); }

    /// <summary>The share that is shown, clamped to 0..1.</summary>
    [Authored] public float FillAmount { get; set => Change(ref field, Maths.Clamp01(value)); } = 1f;

    [Authored] public FillMethod FillMethod { get; set => Change(ref field, value); }

    /// <summary>
    /// Null sends boxes and sprites with shapes to the atlas. A sprite without shapes uses its own
    /// texture, or white if it has none.
    /// </summary>
    internal override Texture? OwnTexture => Sprite is { HasShapes: false } ? Sprite.Texture ?? Texture.White : null;

    internal override bool SnapsToPixels => Sprite?.HasShapes ?? (CornerRadius > 0f || OutlineWidth > 0f);

    private protected override float RingRadius => CornerRadius;

    private protected override void Build(List<UiVertex> triangles, Rect rect, float density)
    {
        if (rect.Width <= 0f || rect.Height <= 0f || FillAmount <= 0f)
            return;

        // Fitting comes before snapping, since it could move the edges off the pixel grid again.
        // The cuts below use the resulting rectangle, so the fill is measured on the shape as
        // drawn.
        if (Sprite is { HasShapes: true })
            rect = rect.Fit(Sprite.Grid.X / Sprite.Grid.Y);
        if (SnapsToPixels)
            rect = Snap(rect, density);

        AddWhole(triangles, rect, density);
        if (FillAmount >= 1f)
            return;

        if (FillMethod != FillMethod.Clockwise)
        {
            ClipAcross(triangles, rect);
            return;
        }

        // Cuts can only leave a wedge of up to half a turn, so a larger one is made of two.
        ClipToWedge(triangles, 0, rect.Center, 0f, MathF.Min(FillAmount, 0.5f));
        if (FillAmount > 0.5f)
        {
            // The second copy is cut from this index on, which leaves the finished first half
            // alone. At a fill of 0.75 the first wedge covers 0 to 0.5 of a turn and the second
            // 0.5 to 0.75.
            int start = triangles.Count;
            AddWhole(triangles, rect, density);
            ClipToWedge(triangles, start, rect.Center, 0.5f, FillAmount);
        }
    }

    private void AddWhole(List<UiVertex> triangles, Rect rect, float density)
    {
        if (Sprite is null)
            AddBox(triangles, rect, density);
        else if (Sprite.HasShapes)
            triangles.AddQuad(rect, UiAtlas.Current.Find(Sprite, rect.Size * density).Uv, Color);
        else if (Sprite.Border == Vector4.Zero)
            triangles.AddQuad(rect, Sprite.UvRect, Color);
        else
            AddSlices(triangles, rect, Sprite);
    }

    private void AddBox(List<UiVertex> triangles, Rect rect, float density)
    {
        if (Shadow.Color.A > 0f)
        {
            // Added before the box so that the box covers it. Its alpha is multiplied by the
            // image's, so both fade together: 0.5 and 0.5 give 0.25.
            var shadow = new RoundedBox(new(rect.Position + Shadow.Offset, rect.Size), CornerRadius, density);
            shadow.AddBlurred(triangles, Shadow.Color.WithAlpha(Shadow.Color.A * Color.A), Shadow.Blur);
        }

        new RoundedBox(rect, CornerRadius, density).Add(triangles, Color, OutlineWidth, OutlineColor);
    }

    private void AddSlices(List<UiVertex> triangles, Rect rect, Sprite sprite)
    {
        Vector2 low = new(sprite.Border.X, sprite.Border.Y), high = new(sprite.Border.Z, sprite.Border.W);
        // Borders too large for the rectangle shrink on that axis: 20 and 20 in a width of 30 are
        // scaled by 0.75 to 15 each, leaving no middle. An axis without borders divides by zero,
        // but the size is positive here, so the infinite result is capped at 1.
        Vector2 squeeze = Vector2.Min(Vector2.One, rect.Size / (low + high));
        Rect uv = sprite.UvRect;
        Vector2 texel = uv.Size / sprite.Rect.Size;
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + low * squeeze, rect.Max - high * squeeze, rect.Max];
        // These cuts are not squeezed, so a shrunken corner still shows its whole border.
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + low * texel, uv.Max - high * texel, uv.Max];
        // Slices run from the bottom left, row by row: slice 5 is column 2, row 1, the middle of
        // the right edge.
        for (int slice = 0; slice < 9; slice++)
            triangles.AddQuad(Cell(cuts, slice % 3, slice / 3), Cell(uvCuts, slice % 3, slice / 3), Color);

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            Rect.FromMinMax(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
    }

    private void ClipAcross(List<UiVertex> triangles, Rect rect)
    {
        Vector2 direction = FillMethod switch
        {
            FillMethod.LeftToRight => Vector2.Right,
            FillMethod.RightToLeft => Vector2.Left,
            FillMethod.BottomToTop => Vector2.Up,
            _ => Vector2.Down,
        };
        // The cut keeps the side that its last argument points to. Left to right at 0.25, it lies
        // a quarter of the width from the left edge and keeps what is left of it.
        triangles.Clip(0, rect.Center + direction * rect.Size * (FillAmount - 0.5f), -direction);
    }

    private static void ClipToWedge(List<UiVertex> triangles, int start, Vector2 centre, float fromTurn, float toTurn)
    {
        triangles.Clip(start, centre, Heading(fromTurn));
        triangles.Clip(start, centre, -Heading(toTurn));

        // The clockwise direction of travel at that turn, at right angles to the wedge's edge.
        // From 0 to 0.25 the cuts keep what is right of and above the centre: the top right
        // quarter.
        static Vector2 Heading(float turn) => new(float.CosPi(2f * turn), -float.SinPi(2f * turn));
    }

    /// <summary>
    /// The size is rounded by itself, so moving the rectangle cannot change it by a pixel. At
    /// density 2, a minimum of 0.3 becomes 0.5 and a size of 10.2 becomes 10.
    /// </summary>
    private static Rect Snap(Rect rect, float density) =>
        new(Vector2.Round(rect.Min * density) / density, Vector2.Round(rect.Size * density) / density);
}
