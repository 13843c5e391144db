namespace Kiln;

/// <summary>A graphic as the last layout found it, with what the groups above it add up to.</summary>
internal readonly record struct CanvasItem(Graphic Graphic, Rect Rect, float Alpha, bool BlocksRaycasts);
