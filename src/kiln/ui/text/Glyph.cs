namespace Kiln;

/// <summary>One character in one face.</summary>
/// <param name="Font">Null for the host's default font.</param>
public readonly record struct Glyph(int CodePoint, Font? Font, FontStyle Style);
