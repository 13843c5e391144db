namespace Quillfen.Foundation;

/// <summary>Loads all assets of a type under a folder, once. Safe to keep in a static field.</summary>
public class ObjectsResourcesLoader<T>(string path) where T : KilnObject
{
    private readonly PerRun<List<T>> objects = new(() =>
    {
        List<T> found = Resources.LoadAll<T>(path);
        if (found.Count == 0)
            Log.Warning($"Failed to load any {typeof(T).Name} in Resources path: {path}");
        return found;
    });

    public List<T> Objects => objects.Value;
}
