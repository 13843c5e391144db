namespace Quillfen.Flow;

/// <summary>Commands, switches, state machines, transitions and shakes: how scene data expresses logic.</summary>
internal static class NamespaceDoc;
