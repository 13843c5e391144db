namespace Kiln;

/// <summary>Carries out scene loads. A new scene is built whole before the old one is touched.</summary>
internal sealed class SceneLoader
{
    private const string Folder = "Scenes";

    // Destruction hooks may leave new objects behind; a chain that never ends is cut off.
    private const int MostTearDownRounds = 16;

    private readonly List<SceneLoad> requests = [];

    public event Action<Scene, SceneLoadMode>? SceneLoaded;

    public event Action<Scene, Scene>? ActiveSceneChanged;

    /// <summary>The error of the first load of this run that could not be done.</summary>
    public string? FirstError { get; private set; }

    /// <summary>Never empty: until the first load it holds a nameless scene.</summary>
    public List<Scene> Loaded { get; } = [new Scene("", -1)];

    public Scene Kept { get; } = new("Kept", -1);

    /// <summary>Throws what a load of the scene would log.</summary>
    public static void Check(string name)
    {
        IReadOnlyList<string> known = Scenes.BuildList;
        if (!known.Contains(name))
            throw new DataException($"There is no scene '{name}'. The scenes are: {string.Join(", ", known)}.");
        Build(name);
    }

    public SceneLoad Request(int buildIndex, SceneLoadMode mode)
    {
        requests.Add(new SceneLoad(buildIndex, mode));
        return requests[^1];
    }

    public void LoadFirstScene()
    {
        if (Scenes.BuildList.Count > 0)
            Activate(0, SceneLoadMode.Single, Build(Scenes.BuildList[0]));
    }

    public void ApplyRequests()
    {
        // What the new scenes request in turn waits for the next frame.
        for (int i = 0, count = requests.Count; i < count; i++)
            Advance(requests[i]);
        requests.RemoveAll(static load => load.IsDone);
    }

    /// <summary>Logs why a load cannot be done.</summary>
    public void Fail(string problem)
    {
        Log.Error(problem);
        FirstError ??= problem;
    }

    public void UnloadEverything() => TearDown([.. Loaded, Kept]);

    private static GameObject[] Build(string name) => ObjectBuilder.BuildScene(Resources.Document($"{Folder}/{name}"));

    private static void TearDown(Scene[] scenes)
    {
        for (int round = 0; round < MostTearDownRounds; round++)
        {
            if (!DestroyRoots(scenes))
                return;
        }

        if (scenes.SelectMany(OwnRoots).FirstOrDefault() is { } left)
        {
            Log.Error(
                $"Destruction hooks kept making objects, such as '{left.Path}': the scenes were left after "
                + $"{MostTearDownRounds} rounds with {scenes.Sum(scene => OwnRoots(scene).Count())} roots.",
                left.GameObject);
        }
    }

    /// <summary>
    /// Destroys what the scenes hold, in order: each root then leaves the front of its scene's roots, which takes no
    /// longer than leaving the end. False if they held nothing.
    /// </summary>
    private static bool DestroyRoots(Scene[] scenes)
    {
        bool destroyed = false;
        foreach (Scene scene in scenes)
        {
            foreach (Transform root in OwnRoots(scene).ToArray())
            {
                root.GameObject.DestroyNow();
                destroyed = true;
            }
        }

        return destroyed;
    }

    private static IEnumerable<Transform> OwnRoots(Scene scene) =>
        scene.RootList.Where(root => root.GameObject.Scene == scene);

    private void Advance(SceneLoad load)
    {
        if (load.IsDone)
            return;

        try
        {
            load.Roots ??= Build(Scenes.BuildList[load.BuildIndex]);
        }
        catch (DataException exception)
        {
            Fail(exception.Message);
            load.IsDone = true;
            return;
        }

        if (!load.AllowActivation)
            return;

        // Whoever held a load back goes away with the old scene.
        if (load.Mode == SceneLoadMode.Single)
            requests.ForEach(static other => other.IsDone |= !other.AllowActivation);

        Activate(load.BuildIndex, load.Mode, load.Roots);
        (load.IsDone, load.Roots) = (true, null);
    }

    private void Activate(int buildIndex, SceneLoadMode mode, GameObject[] roots)
    {
        Scene previous = Loaded[0];
        if (mode == SceneLoadMode.Single)
        {
            TearDown([.. Loaded]);
            Loaded.Clear();
            Clock.MarkLevelLoad();
        }

        var scene = new Scene(Scenes.BuildList[buildIndex], buildIndex);
        Loaded.Add(scene);
        foreach (GameObject root in roots)
            root.PlaceInScene(scene);
        Activation.Refresh(roots);

        if (mode == SceneLoadMode.Single)
            ActiveSceneChanged.InvokeLogged(handler => handler(previous, scene));
        SceneLoaded.InvokeLogged(handler => handler(scene, mode));
    }
}
