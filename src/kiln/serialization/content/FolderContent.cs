namespace Kiln;

/// <summary>Content in a folder on disk.</summary>
public sealed class FolderContent(string root) : IContentSource
{
    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    public byte[] Read(string path) => File.ReadAllBytes(Path.Combine(root, path));

    public IEnumerable<string> List(string folder) => Directory.Exists(Path.Combine(root, folder))
        ? Directory.EnumerateFiles(Path.Combine(root, folder), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
        : [];
}
