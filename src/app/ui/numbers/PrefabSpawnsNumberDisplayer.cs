namespace Quillfen.App;

/// <summary>Shows a number as that many objects from the spawner on its own object.</summary>
[Requires<PrefabSpawner>]
public sealed class PrefabSpawnsNumberDisplayer : InstanceCountDisplayer
{
    protected override GameObject? CreateInstance()
    {
        GameObject? instance = null;
        GetComponent<PrefabSpawner>()?.Spawn(out instance);
        return instance;
    }
}
