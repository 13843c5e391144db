namespace Kiln;

/// <summary>
/// A stored file that is not worth reading: far too large, or a link to nothing. It counts as damaged, and is kept
/// aside by renaming it, never by reading it.
/// </summary>
public sealed class UnfitFileException(string message) : IOException(message);
