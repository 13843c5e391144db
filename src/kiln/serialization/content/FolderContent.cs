namespace Kiln;

/// <summary>
/// Content in a folder on disk. A file is read as a stored file is (<see cref="SafeFile.Read"/>): a pipe or a device,
/// or a link to one, holds nothing, and a file far too large is refused, so that no content can hang the game or use
/// up its memory.
/// </summary>
public sealed class FolderContent(string root) : IContentSource
{
    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    public byte[] Read(string path) => SafeFile.Read(Path.Combine(root, path))
        ?? throw new FileNotFoundException($"{path} is gone.", path);

    public IEnumerable<string> List(string folder) => Directory.Exists(Path.Combine(root, folder))
        ? Directory.EnumerateFiles(Path.Combine(root, folder), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
        : [];
}
