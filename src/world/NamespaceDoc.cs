namespace Quillfen.World;

/// <summary>Things that move, spawn, follow and are built from meshes.</summary>
internal static class NamespaceDoc;
