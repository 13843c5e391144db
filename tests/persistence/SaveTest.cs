namespace Quillfen.Persistence.Tests;

/// <summary>A test with the save settings that the game ships, and nothing else of its content.</summary>
public abstract class SaveTest : EngineTest
{
    protected SaveTest()
    {
        foreach (string path in new FolderContent(Repository.Content).List("Save"))
            Content.AddFile(path, File.ReadAllBytes(Path.Combine(Repository.Content, path)));
        Restart();
    }

    protected static SaveFile Active => SaveFileStorage.Active;

    protected static string SavePath => Path.Combine(Application.DataFolder, "Saves", "save.dat");

    protected static bool Saves() => Outcome(handler => Active.SaveCompleted += handler, Active.Save);

    protected static bool Loads(Action? load = null) =>
        Outcome(handler => Active.LoadCompleted += handler, load ?? Active.Load);

    /// <summary>Adds an asset of that class and loads it.</summary>
    protected T AddAsset<T>(string name, string fields = "") where T : Asset
    {
        Content.Add(name, $$"""{ "asset": "{{typeof(T).Name}}", {{fields}} }""");
        return Resources.Load<T>(name)!;
    }

    private static bool Outcome(Action<SaveFile.OperationResult> subscribe, Action operation)
    {
        List<bool> outcomes = [];
        subscribe((_, success, _) => outcomes.Add(success));
        operation();
        return Assert.Single(outcomes);
    }
}
