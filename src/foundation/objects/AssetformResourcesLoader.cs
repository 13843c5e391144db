namespace Quillfen.Foundation;

/// <summary>Loads a settings asset at its first use, and stands in for a missing one with defaults.</summary>
public class AssetformResourcesLoader<T>(string path) : ObjectResourcesLoader<T>(path) where T : Assetform
{
    public override T Object
    {
        get
        {
            if (base.Object is { } loaded)
                return loaded;

            Log.Warning($"Dynamic {typeof(T)} asset will be created.");
            return Keep(Asset.Create<T>(typeof(T).Name));
        }
    }
}
