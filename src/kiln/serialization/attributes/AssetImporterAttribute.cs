namespace Kiln;

/// <summary>
/// Marks a static method that makes an asset from the bytes of a file with one of these endings. It refuses a bad file
/// by throwing.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AssetImporterAttribute(params string[] extensions) : Attribute
{
    public IReadOnlyList<string> Extensions => extensions;
}
