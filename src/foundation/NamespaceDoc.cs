namespace Quillfen.Foundation;

/// <summary>Observable numbers, tweens, displayers and the small blocks that every other layer uses.</summary>
internal static class NamespaceDoc;
