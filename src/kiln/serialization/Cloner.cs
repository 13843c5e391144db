namespace Kiln;

/// <summary>Copies an object tree or an asset, outside every scene.</summary>
internal sealed class Cloner
{
    private readonly OrderedDictionary<KilnObject, KilnObject> copies = [];
    private readonly List<ISerializationHooks> owedHooks = [];

    public static T Clone<T>(T original) where T : KilnObject
    {
        ObjectDisposedException.ThrowIf(original.IsDestroyed, original);

        var cloner = new Cloner();
        if (Instancing.RootOf(original) is { } root)
        {
            cloner.MakeTree(root, null);
            cloner.MakeComponents();
        }
        else
            cloner.copies[original] = ((Asset)(KilnObject)original).StartCopy();

        foreach ((KilnObject source, KilnObject target) in cloner.copies)
            DataType.Of(source.GetType()).Copy(source, target, cloner);
        cloner.owedHooks.ForEach(static hooks => hooks.OnAfterDeserialize());

        var copy = (T)cloner.copies[original];
        copy.Name = original.Name;
        (copy as Asset)?.FinishLoading();
        return copy;
    }

    /// <summary>The copy of something inside the tree, and anything else as it is.</summary>
    public object? Counterpart(object? value) =>
        value is KilnObject inner && copies.TryGetValue(inner, out KilnObject? copy) ? copy : value;

    public void AfterCopying(object value)
    {
        if (value is ISerializationHooks hooks && !value.GetType().IsValueType)
            owedHooks.Add(hooks);
        else
            (value as ISerializationHooks)?.OnAfterDeserialize();
    }

    /// <summary>Makes the objects of the tree, holding each component's place among the copies.</summary>
    private void MakeTree(Transform source, Transform? parent)
    {
        GameObject original = source.GameObject;
        var copy = new GameObject(original.Name, original.ActiveSelf) { Tag = original.Tag, Layer = original.Layer };
        Transform pose = copy.Transform;
        pose.Reattach(parent);
        (pose.LocalPosition, pose.LocalRotation, pose.LocalScale) =
            (source.LocalPosition, source.LocalRotation, source.LocalScale);

        copies[original] = copy;
        foreach (Component component in original.ComponentList)
            copies[component] = component == source ? pose : copy;
        foreach (Transform child in source.ChildList)
            MakeTree(child, pose);
    }

    /// <summary>
    /// Adds the scripts after all the objects, so that they lie side by side in memory, as the loop walks them.
    /// </summary>
    private void MakeComponents()
    {
        for (int i = 0; i < copies.Count; i++)
        {
            (KilnObject source, KilnObject copy) = copies.GetAt(i);
            if (source is Scriptling && copy is GameObject owner)
                copies.SetAt(i, owner.Attach(source.GetType()));
        }
    }
}
