using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>
/// Places its active children in evenly spaced rows, each at its own size times its scale. It arranges them again when
/// they come, go or are resized; a change of scale alone counts only once the layout is marked for rebuild.
/// </summary>
public sealed class LayoutGroup : UiComponent, ILayoutRule
{
    /// <summary>Children to a row: 1 makes a column, and 0 puts them all in one row.</summary>
    [Authored] private int columns = 1;

    [Authored] private float spacing;

    /// <summary>Where the rows lie in this rectangle, and a lower child in its row.</summary>
    [Authored] private Alignment alignment = Alignment.Center;

    private readonly List<(RectTransform Child, Vector2 Size)> found = [];
    private readonly List<(RectTransform Child, Vector2 Size)> arranged = [];
    private Rect arrangedIn;
    private int checkedAt = -1;

    public void MarkForRebuild()
    {
        arranged.Clear();
        checkedAt = -1;
    }

    void ILayoutRule.Apply()
    {
        // A child that comes, goes, is resized or changes places, and a change of this rectangle, are noted to the
        // canvases.
        if (checkedAt == Canvases.Changes)
            return;

        checkedAt = Canvases.Changes;
        found.Clear();
        foreach (Transform node in Transform.ChildList)
        {
            if (node.GetComponent<RectTransform>() is { GameObject.ActiveSelf: true } child)
                found.Add((child, child.Rect.Size));
        }

        Rect rect = RectTransform.Rect;
        if (rect == arrangedIn && CollectionsMarshal.AsSpan(found).SequenceEqual(CollectionsMarshal.AsSpan(arranged)))
            return;

        arrangedIn = rect;
        arranged.Clear();
        arranged.AddRange(found);
        Arrange(rect, columns > 0 ? columns : found.Count);
    }

    private void Arrange(Rect rect, int perRow)
    {
        float height = -spacing;
        for (int first = 0; first < found.Count; first += perRow)
            height += MeasureRow(first, perRow).Y + spacing;

        Vector2 align = alignment.Point;
        float top = rect.YMin + (rect.Height - height) * align.Y + height;
        for (int first = 0; first < found.Count; first += perRow)
        {
            Vector2 row = MeasureRow(first, perRow);
            float left = rect.XMin + (rect.Width - row.X) * align.X;
            for (int i = first; i < Math.Min(first + perRow, found.Count); i++)
            {
                RectTransform child = found[i].Child;
                Vector2 size = ScaledSize(i);
                Vector2 pivot = new Vector2(left, top - row.Y + (row.Y - size.Y) * align.Y) + size * child.Pivot;
                child.AnchoredPosition += pivot - child.LocalPoint;
                left += size.X + spacing;
            }

            top -= row.Y + spacing;
        }
    }

    private Vector2 MeasureRow(int first, int perRow)
    {
        var row = new Vector2(-spacing, 0f);
        for (int i = first; i < Math.Min(first + perRow, found.Count); i++)
            row = new(row.X + ScaledSize(i).X + spacing, MathF.Max(row.Y, ScaledSize(i).Y));
        return row;
    }

    private Vector2 ScaledSize(int index) =>
        found[index].Size * Vector2.Abs(found[index].Child.Transform.LocalScale.XY);
}
