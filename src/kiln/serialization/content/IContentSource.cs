namespace Kiln;

/// <summary>The game's read-only files. Paths are relative, with forward slashes and their endings.</summary>
public interface IContentSource
{
    bool Exists(string path);

    /// <exception cref="IOException">The file cannot be read.</exception>
    byte[] Read(string path);

    /// <summary>Every file under a folder ("" for all), at any depth and in any order.</summary>
    IEnumerable<string> List(string folder);
}
