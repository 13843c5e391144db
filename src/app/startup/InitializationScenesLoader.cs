namespace Quillfen.App;

/// <summary>Lists the scenes that are added to the first one in every run.</summary>
[AssetMenu("Quillfen/Initialization Scenes Loader", ResourceName)]
public class InitializationScenesLoader : Assetform
{
    public const string ResourceName = "initialization_scenes";

    [Authored] private List<string> sceneNames = ["Initialization"];

    /// <summary>The scenes of the content's list; none without one.</summary>
    public static IReadOnlyList<string> SceneNames =>
        Resources.Load<InitializationScenesLoader>(ResourceName)?.sceneNames ?? [];

    [StartupHook(StartupMoment.AfterFirstScene)]
    public static void LoadInitializationScenes()
    {
        foreach (string name in SceneNames)
        {
            if (!Scenes.IsLoaded(name))
                Scenes.Load(name, SceneLoadMode.Additive);
        }
    }
}
