namespace Kiln;

public enum SceneLoadMode
{
    /// <summary>Replaces every loaded scene and becomes the active one.</summary>
    Single,

    Additive,
}
