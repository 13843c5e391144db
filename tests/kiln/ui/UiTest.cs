namespace Kiln.Tests;

/// <summary>A test with an event system, on a 1280x720 screen whose glyphs are blocks half a font size wide.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        Events = Spawn<EventSystem>();
        Host.Graphics.OverlayDrawn += Record;
    }

    protected EventSystem Events { get; }

    /// <summary>The overlay of the last frame.</summary>
    protected Vertex2D[] Drawn { get; private set; } = [];

    protected int BatchCount { get; private set; }

    protected void StopRecording() => Host.Graphics.OverlayDrawn -= Record;

    /// <summary>Builds a canvas named "UI" with these children, and runs a frame.</summary>
    protected void Show(string children, string components = """ "Canvas": {} """)
    {
        Spawn($$"""{ "name": "UI", "components": { {{components}} }, "children": [{{children}}] }""");
        Step();
    }

    /// <summary>The text of a 100x100 image at an offset from the middle of its parent.</summary>
    protected static string Tile(string name, float x, float y, string components = "", string children = "") => $$"""
        {
          "name": "{{name}}",
          "components": { "RectTransform": { "size": 100, "position": [{{x}}, {{y}}] }, "Image": {}, {{components}} },
          "children": [{{children}}]
        },
        """;

    protected static Rect BoundsOf(string path) => At<RectTransform>(path).GetScreenBounds();

    /// <summary>The box around everything in the overlay.</summary>
    protected Rect DrawnBounds() => Rect.FromMinMax(
        Drawn.Select(corner => corner.Position).Aggregate(Vector2.Min),
        Drawn.Select(corner => corner.Position).Aggregate(Vector2.Max));

    /// <summary>The area of the overlay's triangles, each weighted by its opacity.</summary>
    protected float DrawnArea() => Drawn.Chunk(3).Sum(corners =>
        MathF.Abs(Vector2.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position))
        / 2f * corners.Average(corner => corner.Color.A / 255f));

    private void Record(DrawList list) => (Drawn, BatchCount) = (list.Vertices.ToArray(), list.Batches.Length);
}
