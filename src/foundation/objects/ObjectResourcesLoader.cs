namespace Quillfen.Foundation;

/// <summary>Loads one asset at its first use. Safe to keep in a static field.</summary>
public class ObjectResourcesLoader<T>(string path) where T : KilnObject
{
    private readonly PerRun<T?> obj = new();

    /// <summary>While the asset is missing, every read looks again and warns again.</summary>
    public virtual T? Object
    {
        get
        {
            if (obj.Value.IsMissing() && (obj.Value = Resources.Load<T>(path)) is null)
                Log.Warning($"Failed to load {typeof(T).Name} in Resources path: {path}");
            return obj.Value;
        }
    }

    protected T Keep(T substitute) => obj.Value = substitute;
}
