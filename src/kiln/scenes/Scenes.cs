namespace Kiln;

/// <summary>
/// The loaded scenes. Loads take effect at the start of the next frame; one of an unknown or faulty scene logs an
/// error and changes nothing.
/// </summary>
public static class Scenes
{
    /// <summary>Raised after the scene's creation and activation hooks, before its first frame.</summary>
    public static event Action<Scene, SceneLoadMode>? SceneLoaded
    {
        add => Loader.SceneLoaded += value;
        remove => Loader.SceneLoaded -= value;
    }

    /// <summary>Raised with the old scene and the new, ahead of <see cref="SceneLoaded"/>.</summary>
    public static event Action<Scene, Scene>? ActiveSceneChanged
    {
        add => Loader.ActiveSceneChanged += value;
        remove => Loader.ActiveSceneChanged -= value;
    }

    /// <summary>The scene of the last single load, which new objects join.</summary>
    public static Scene Active => Loader.Loaded[0];

    /// <summary>The active scene first, then the additive ones.</summary>
    public static IReadOnlyList<Scene> Loaded => Loader.Loaded;

    public static IReadOnlyList<string> BuildList => ProjectSettings.Current.Scenes;

    /// <summary>Holds the objects that survive loads. Not one of <see cref="Loaded"/>.</summary>
    public static Scene Kept => Loader.Kept;

    /// <summary>
    /// The error that the first load of an unknown or faulty scene in this run has logged, start-up included, or null.
    /// </summary>
    public static string? FirstLoadError => Loader.FirstError;

    private static SceneLoader Loader => Engine.Current.SceneLoader;

    public static bool IsLoaded(string name) => Loader.Loaded.Exists(scene => scene.Name == name);

    public static void Load(string name, SceneLoadMode mode = SceneLoadMode.Single) => LoadAsync(name, mode);

    public static void Load(int buildIndex, SceneLoadMode mode = SceneLoadMode.Single) => LoadAsync(buildIndex, mode);

    /// <summary>A load that can be watched and held back. Null for an unknown scene.</summary>
    public static SceneLoad? LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Single) =>
        Request(ProjectSettings.Current.Scenes.IndexOf(name), $"'{name}'", mode);

    /// <inheritdoc cref="LoadAsync(string, SceneLoadMode)"/>
    public static SceneLoad? LoadAsync(int buildIndex, SceneLoadMode mode = SceneLoadMode.Single) =>
        Request(buildIndex, $"number {buildIndex}", mode);

    private static SceneLoad? Request(int buildIndex, string description, SceneLoadMode mode)
    {
        if (buildIndex >= 0 && buildIndex < BuildList.Count)
            return Loader.Request(buildIndex, mode);

        Loader.Fail($"The build list has no scene {description}.");
        return null;
    }
}
