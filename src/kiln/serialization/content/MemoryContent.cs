using System.Text;

namespace Kiln;

/// <summary>Files held in memory, in front of those of another source.</summary>
public sealed class MemoryContent(IContentSource? behind = null) : IContentSource
{
    private readonly Dictionary<string, byte[]> files = [];

    /// <summary>Adds a scene, template or asset under its resource name, which has no ending.</summary>
    public void Add(string resourceName, string text) =>
        AddFile(resourceName + Resources.DataExtension, Encoding.UTF8.GetBytes(text));

    public void AddFile(string path, byte[] bytes) => files[path] = bytes;

    /// <summary>Takes back what <see cref="Add"/> added.</summary>
    public void Remove(string resourceName) => files.Remove(resourceName + Resources.DataExtension);

    public bool Exists(string path) => files.ContainsKey(path) || (behind?.Exists(path) ?? false);

    public byte[] Read(string path) =>
        files.GetValueOrDefault(path) ?? behind?.Read(path) ?? throw new FileNotFoundException(null, path);

    public IEnumerable<string> List(string folder) =>
        files.Keys.Where(path => folder == "" || path.StartsWith(folder + "/", StringComparison.Ordinal))
            .Union(behind?.List(folder) ?? []);
}
