namespace Quillfen.App;

/// <summary>Shows a number, truncated, as that many objects. A smaller number destroys the newest.</summary>
public abstract class InstanceCountDisplayer : NumberDisplayer
{
    /// <summary>
    /// Oldest first. An entry is missing if it could not be made, or something else has destroyed it.
    /// </summary>
    [Authored] public List<GameObject?> Instances { get; private set; } = [];

    protected sealed override void Display(float value)
    {
        int count = Math.Max(0, (int)value);
        if (count < Instances.Count)
        {
            for (int i = count; i < Instances.Count; i++)
                Instances[i].OrNull()?.Destroy();
            Instances.RemoveRange(count, Instances.Count - count);
        }

        while (Instances.Count < count)
            Instances.Add(CreateInstance());
    }

    /// <summary>Null when there is no template.</summary>
    protected abstract GameObject? CreateInstance();
}
