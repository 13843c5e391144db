namespace Quillfen.World;

/// <summary>
/// Settings from which an authoring tool shapes colliders. In play it removes itself and leaves them.
/// </summary>
[RunsInEditMode]
public abstract class ColliderBuilder : Scriptling
{
    protected override void OnCreate()
    {
        if (Application.IsPlaying)
            Destroy();
    }
}
