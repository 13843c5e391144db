namespace Kiln;

/// <summary>
/// The part of its parent that a rectangle is tied to, as shares from (0, 0) at the bottom left to (1, 1). Along an
/// axis on which the two corners differ, the rectangle stretches with the parent.
/// </summary>
public record struct Anchors
{
    public Vector2 Min;
    public Vector2 Max;

    public Anchors(Vector2 min, Vector2 max) => (Min, Max) = (min, max);

    public static Anchors Fill => new(Vector2.Zero, Vector2.One);

    public static Anchors At(Alignment place) => new(place.Point, place.Point);

    [Shorthand]
    private static Anchors FromName(string name) => name switch
    {
        "Fill" => Fill,
        "TopEdge" => new(new(0f, 1f), new(1f, 1f)),
        "BottomEdge" => new(new(0f, 0f), new(1f, 0f)),
        "LeftEdge" => new(new(0f, 0f), new(0f, 1f)),
        "RightEdge" => new(new(1f, 0f), new(1f, 1f)),
        "Row" => new(new(0f, 0.5f), new(1f, 0.5f)),
        "Column" => new(new(0.5f, 0f), new(0.5f, 1f)),
        _ when Enum.IsDefined(typeof(Alignment), name) => At(Enum.Parse<Alignment>(name)),
        _ => throw new FormatException($"\"{name}\" is not an anchor, such as TopLeft, Center, BottomEdge or Fill."),
    };

    [Shorthand]
    private static Anchors FromShares(float[] shares) => shares switch
    {
        [var x, var y] => new(new(x, y), new(x, y)),
        [var left, var bottom, var right, var top] => new(new(left, bottom), new(right, top)),
        _ => throw new FormatException("An anchor is [x, y] or [left, bottom, right, top]."),
    };
}
