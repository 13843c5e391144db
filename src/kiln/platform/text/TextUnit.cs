namespace Kiln;

/// <summary>A piece of a line that reordering never splits: a character, an escaped brace or a format item.</summary>
internal readonly record struct TextUnit(string Text, TextDirection Direction, TagScope? Scope);
