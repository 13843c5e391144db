namespace Quillfen.App;

/// <summary>Shows a number as that many children. New scenes use <see cref="PrefabSpawnsNumberDisplayer"/>.</summary>
public sealed class ObjectInstancesNumberDisplayer : InstanceCountDisplayer
{
    [Header("即将弃用，请使用PrefabSpawnsNumberDisplayer")]
    [Authored] private GameObject? prefab;

    /// <summary>
    /// Its world pose becomes each copy's local pose. Without it, copies sit at this object's origin.
    /// </summary>
    [Authored] private Transform? root;

    protected override GameObject? CreateInstance()
    {
        GameObject? instance = prefab.OrNull()?.Instantiate(
            root.OrNull()?.Position ?? Vector3.Zero, root.OrNull()?.Rotation ?? Quaternion.Identity);
        instance.OrNull()?.Transform.SetParent(Transform, keepWorldPose: false);
        return instance;
    }
}
