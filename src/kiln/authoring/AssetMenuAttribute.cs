namespace Kiln;

/// <summary>Where tools offer to create an asset of this type, and the file name that they suggest.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AssetMenuAttribute(string path, string fileName = "") : Attribute
{
    public string Path { get; } = path;

    public string FileName { get; } = fileName;
}
