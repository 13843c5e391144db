namespace Quillfen.Foundation;

/// <summary>Reuses instances of a template, first in, first out.</summary>
public class ObjectPool<T>(T prefab)
    where T : KilnObject
{
    private readonly T _prefab = prefab;
    private List<T>? _pool;

    protected List<T> Pool => _pool ??= [];

    /// <summary>The instance that has waited longest, or a new one without a parent.</summary>
    public T GetInstance()
    {
        while (Pool.Count > 0)
        {
            var waiting = Pool[0];
            Pool.RemoveAt(0);

            // The pool may outlive the scene of its instances.
            if (waiting.IsPresent())
                return waiting;
        }

        return _prefab.Instantiate();
    }

    public T GetInstanceAndActivate()
    {
        var instance = GetInstance();
        SetActive(instance, true);
        return instance;
    }

    public void DisposeObject(T obj) => Pool.Add(obj);

    public void DisposeObjectAndDeactivate(T obj)
    {
        DisposeObject(obj);
        SetActive(obj, false);
    }

    private static void SetActive(T instance, bool active) =>
        (instance as GameObject ?? (instance as Component)?.GameObject)?.SetActive(active);
}
