namespace Kiln;

/// <summary>Scene data, an asset or a JSON text cannot be read. The message says where and why.</summary>
public sealed class DataException(string message) : Exception(message);
