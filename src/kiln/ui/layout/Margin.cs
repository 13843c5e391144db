/*
 * Holds four edge widths, made from one, two or four numbers, by which RectTransform shrinks its
 * parent's rectangle before applying anchors.
 */
namespace Kiln;

/// <summary>Room kept free inside the four edges of a rectangle.</summary>
public record struct Margin
{
    public float Left;
    public float Bottom;
    public float Right;
    public float Top;

    public Margin(float left, float bottom, float right, float top) =>
        (Left, Bottom, Right, Top) = (left, bottom, right, top);

    /// <summary>
    /// A margin of 10 turns (0, 0)-(100, 50) into (10, 10)-(90, 40).
    /// </summary>
    public readonly Rect Inset(Rect rect) =>
        Rect.FromMinMax(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));

    [Shorthand]
    private static Margin FromWidth(float width) => new(width, width, width, width);

    /// <summary>
    /// [4, 2] means 4 left and right, 2 bottom and top; other lengths throw.
    /// </summary>
    [Shorthand]
    private static Margin FromWidths(float[] widths) => widths switch
    {
        [var x, var y] => new(x, y, x, y),
        [var left, var bottom, var right, var top] => new(left, bottom, right, top),
        _ => throw new FormatException("A margin is one number, [x, y] or [left, bottom, right, top]."),
    };
}
