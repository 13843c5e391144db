namespace Quillfen.Desktop;

/// <summary>
/// Watches the scenes that make up the start: those that start-up adds to the first scene, and the scene that the
/// first one hands over to, which is home. Until that hand-over, a scene that cannot be loaded means that the game
/// cannot start, as a first scene that cannot be loaded does.
/// </summary>
internal sealed class StartingScenes : IDisposable
{
    private string? problem;

    public StartingScenes()
    {
        Scenes.LoadFailed += OnLoadFailed;
        Scenes.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>For after each frame.</summary>
    /// <exception cref="StartupException">A scene of the start could not be loaded.</exception>
    public void Check()
    {
        if (problem is not null)
            throw new StartupException(problem);
    }

    public void Dispose()
    {
        Scenes.LoadFailed -= OnLoadFailed;
        Scenes.SceneLoaded -= OnSceneLoaded;
    }

    private void OnLoadFailed(string error) => problem ??= error;

    private void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Single && problem is null)
            Dispose();
    }
}
