namespace Quillfen.Foundation;

/// <summary>
/// The base of a component that exists once. A second instance destroys its own object. The instance goes with its
/// scene. An override of a hook calls the base first.
/// </summary>
public abstract class SingletonScriptling<T> : Scriptling where T : SingletonScriptling<T>
{
    private static readonly PerRun<Registration> Current = new(() => new Registration());

    /// <summary>
    /// Found or made on demand; null only when none may be made, while quitting or just after a destruction.
    /// </summary>
    public static T? Instance
    {
        get
        {
            Registration registration = Current.Value;
            if (registration.Instance.IsMissing())
                registration.Instance = SceneSearch.First<T>();
            if (registration.Instance is null && registration.CanSpawnNewInstance)
                registration.Instance = new GameObject($"Singleton [{typeof(T).Name}]").AddComponent<T>();
            return registration.Instance;
        }
    }

    protected override void OnCreate()
    {
        if (Current.Value.Instance.IsMissing())
            Current.Value.Instance = (T)this;
        else if (Current.Value.Instance != this)
            GameObject.Destroy();
    }

    protected override void OnDestroy()
    {
        Registration registration = Current.Value;
        if (registration.Instance != this)
            return;

        registration.LastInstanceDestroyScene = Scenes.Active;
        registration.LastInstanceDestroyTimeFrame = Clock.FrameCount;
        registration.Instance = null;
    }

    protected override void OnApplicationQuit()
    {
        Current.Value.IsApplicationQuiting = true;
        if (Current.Value.Instance == this)
            Current.Value.Instance = null;
    }

    private sealed class Registration
    {
        public T? Instance { get; set; }

        public int LastInstanceDestroyTimeFrame { get; set; } = -1;

        public Scene? LastInstanceDestroyScene { get; set; }

        public bool IsApplicationQuiting { get; set; }

        // Otherwise the destruction hooks of a scene that is closing would bring the singleton back.
        public bool CanSpawnNewInstance => !IsApplicationQuiting
            && (Clock.FrameCount != LastInstanceDestroyTimeFrame || Scenes.Active != LastInstanceDestroyScene);
    }
}
