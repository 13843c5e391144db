using Quillfen.App;

namespace Quillfen.Desktop;

/// <summary>
/// Watches the scenes that make up the start: those that start-up adds to the first scene, and the scene that the
/// first one hands over to, which is home. A scene among them that cannot be loaded means that the game cannot start,
/// as a first scene that cannot be loaded does.
/// </summary>
internal sealed class StartingScenes : IDisposable
{
    private bool isHandedOver;
    private string? problem;

    public StartingScenes() => Scenes.SceneLoaded += OnSceneLoaded;

    /// <summary>For before the first frame.</summary>
    /// <exception cref="StartupException">
    /// The scene is one that every start adds to the first: there is no going to it, as it is already there.
    /// </exception>
    public static void CheckDestination(string? scene)
    {
        if (scene is not null && InitializationScenesLoader.SceneNames.Contains(scene))
            throw new StartupException($"--scene cannot go to {scene}: every start loads it beside the first scene.");
    }

    /// <summary>For after each frame.</summary>
    /// <exception cref="StartupException">A scene of the start could not be loaded.</exception>
    public void Check()
    {
        if (!isHandedOver)
            problem = Scenes.FirstLoadError;
        if (problem is not null)
            throw new StartupException(problem);
    }

    public void Dispose() => Scenes.SceneLoaded -= OnSceneLoaded;

    // Loads that fail later are the game's to handle: the scene that asked for one simply stays.
    private void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        if (mode != SceneLoadMode.Single)
            return;

        problem = Scenes.FirstLoadError;
        isHandedOver = true;
        Dispose();
    }
}
