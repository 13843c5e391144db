namespace Kiln;

/// <summary>A picture in the <see cref="UiAtlas"/>.</summary>
/// <param name="Box">Its pixels, measured from the pen for a glyph; empty when it leaves no mark.</param>
internal readonly record struct AtlasTile(Rect Box, Rect Uv);
