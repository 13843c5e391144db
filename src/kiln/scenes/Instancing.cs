namespace Kiln;

/// <summary>
/// Copies of templates, live objects and assets. A copy has the original's name and data fields, with references
/// into the original's tree pointing into its own. Its hooks run inside the call, once parent and pose are set.
/// </summary>
public static class Instancing
{
    /// <summary>
    /// For a component, copies its whole object and returns the component's counterpart. The copy takes the
    /// original's local pose, or with <paramref name="keepWorldPose"/> its world pose.
    /// </summary>
    public static T Instantiate<T>(this T original, Transform? parent = null, bool keepWorldPose = false)
        where T : KilnObject
    {
        T copy = Cloner.Clone(original);
        if (RootOf(copy) is not { } root || RootOf(original) is not { } source)
            return copy;

        if (keepWorldPose)
        {
            root.SetPose(source.Position, source.Rotation);
            root.LocalScale = source.LossyScale;
        }

        if (parent.IsPresent())
            root.SetParent(parent, keepWorldPose);
        else
            root.GameObject.EnterScene(Scenes.Active);
        return copy;
    }

    /// <summary>Places the copy at a world pose.</summary>
    public static T Instantiate<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : KilnObject
    {
        T copy = Cloner.Clone(original);
        if (RootOf(copy) is not { } root)
            return copy;

        if (parent.IsPresent())
            root.Reattach(parent);
        else
            root.GameObject.PlaceInScene(Scenes.Active);
        root.SetPose(position, rotation);
        Activation.Refresh(root.GameObject);
        return copy;
    }

    internal static Transform? RootOf(KilnObject subject) =>
        (subject as GameObject)?.Transform ?? (subject as Component)?.Transform;
}
