namespace Quillfen.App;

/// <summary>Lists the scenes that are added to the first one in every run.</summary>
[AssetMenu("Quillfen/Initialization Scenes Loader", ResourceName)]
public class InitializationScenesLoader : Assetform
{
    public const string ResourceName = "initialization_scenes";

    [Authored] private List<string> sceneNames = ["Initialization"];

    [StartupHook(StartupMoment.AfterFirstScene)]
    public static void LoadInitializationScenes()
    {
        foreach (string name in Resources.Load<InitializationScenesLoader>(ResourceName)?.sceneNames ?? [])
        {
            if (!Scenes.IsLoaded(name))
                Scenes.Load(name, SceneLoadMode.Additive);
        }
    }
}
