namespace Kiln;

/// <summary>Something that every <see cref="VantorPlayer"/> can do, and the name to read it by.</summary>
public readonly record struct VantorAction(string Name, VantorActionKind Kind);
