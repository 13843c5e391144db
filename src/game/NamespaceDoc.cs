namespace Quillfen.Game;

/// <summary>The car, its crashes, the goal zones, the state of a level and the store bridge.</summary>
internal static class NamespaceDoc;
