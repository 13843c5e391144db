using System.Reflection;
using System.Text;

namespace Kiln.Testing;

/// <summary>
/// A test with a fresh engine on the headless host. It fails at its end if an error was logged that it did not
/// claim with <see cref="ExpectError"/>.
/// </summary>
public abstract partial class EngineTest : IDisposable
{
    private static readonly Assembly[] GameAssemblies =
    [
        .. Directory.GetFiles(AppContext.BaseDirectory, "Quillfen.*.dll")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(name => name != "Quillfen.Desktop")
            .Order()
            .Select(Assembly.Load),
    ];

    /// <param name="shippedContent">
    /// Starts the real game, rather than an engine with no files and an empty scene.
    /// </param>
    protected EngineTest(bool shippedContent = false)
    {
        Host = new HeadlessHost(shippedContent ? Repository.Content : null);
        if (!shippedContent && GameAssemblies.Any(assembly => assembly.GetName().Name == "Quillfen.Persistence"))
            AddQuietSaveSettings();
        Restart();
    }

    protected HeadlessHost Host { get; }

    protected Engine Engine { get; private set; } = null!;

    /// <summary>
    /// Files for the engine to find. Settings and whatever start-up reads need a <see cref="Restart"/>.
    /// </summary>
    protected MemoryContent Content => Host.Content;

    protected IReadOnlyList<LogEntry> Logged => Host.Platform.Logged;

    protected IEnumerable<string> Warnings =>
        Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    protected double FrameRate
    {
        get => 1.0 / Host.Clock.FrameTime;
        set => Host.Clock.FrameTime = 1.0 / value;
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Engine.Dispose();
        Host.Dispose();
        if (Logged.Any(entry => entry.IsError))
            Assert.Fail(string.Join('\n', Logged.Where(entry => entry.IsError).Distinct().Take(10)));
    }

    /// <summary>
    /// Builds an object from scene text and puts it in the active scene. Its paths may lead to earlier ones.
    /// </summary>
    protected static GameObject Spawn(string text)
    {
        DataNode node = DataParser.Parse(Encoding.UTF8.GetBytes(text), "test", handWritten: true);
        GameObject root = ObjectBuilder.BuildObjects([node], SceneSearch.Roots())[0];
        root.EnterScene(Scenes.Active);
        return root;
    }

    /// <summary>Builds an object that holds one component with these fields.</summary>
    protected static T Spawn<T>(string fields = "{}", string? name = null) where T : Scriptling
    {
        string className = typeof(T).DeclaringType is { } outer ? $"{outer.Name}.{typeof(T).Name}" : typeof(T).Name;
        return Spawn($$"""{ "name": "{{name ?? typeof(T).Name}}", "components": { "{{className}}": {{fields}} } }""")
            .GetComponent<T>()!;
    }

    /// <summary>The object at a path from the scene's roots, active or not.</summary>
    protected static GameObject At(string path) =>
        SceneSearch.Descend(SceneSearch.Roots(), path, activeOnly: false)?.GameObject
        ?? throw new InvalidOperationException($"There is nothing at '{path}'.");

    protected static T At<T>(string path) where T : class =>
        At(path).GetComponent<T>() ?? throw new InvalidOperationException($"'{path}' has no {typeof(T).Name}.");

    /// <summary>
    /// Quits and starts again, with the same content, data folder and platform facts. Only errors stay in the log.
    /// </summary>
    protected void Restart(bool isPlaying = true, string? goToScene = null)
    {
        Engine?.Dispose();
        Host.Platform.TakeLogged(entry => !entry.IsError);
        Engine = Engine.Start(Host, new EngineOptions
        {
            Assemblies = [.. GameAssemblies, GetType().Assembly],
            IsPlaying = isPlaying,
            GoToScene = goToScene,
        });
    }

    /// <summary>Restarts with a build list of these scenes, each given as the text of its objects.</summary>
    protected void RestartWithScenes(params (string Name, string Objects)[] scenes)
    {
        foreach ((string name, string objects) in scenes)
            Content.Add($"Scenes/{name}", $$"""{ "objects": [{{objects}}] }""");

        string names = string.Join(", ", scenes.Select(scene => $"\"{scene.Name}\""));
        Content.Add(ProjectSettings.ResourceName, $$"""{ "asset": "ProjectSettings", "scenes": [{{names}}] }""");
        Restart();
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Engine.RunFrame();
    }

    /// <summary>Runs the frames that fill this much real time.</summary>
    protected void StepSeconds(double seconds) => Step((int)Math.Round(seconds * FrameRate));

    /// <summary>
    /// Steps until the condition holds and returns the frames that took. Fails when it takes too long.
    /// </summary>
    protected int StepUntil(
        Func<bool> condition,
        double withinSeconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames > withinSeconds * FrameRate)
                Assert.Fail($"Still false after {withinSeconds} s: {what}");
            Step();
        }

        return frames;
    }

    /// <summary>Asserts that errors holding the text were logged, claims them and returns their number.</summary>
    protected int ExpectError(string text) => Expect(text, entry => entry.IsError);

    /// <summary>Asserts that warnings holding the text were logged, claims them and returns their number.</summary>
    protected int ExpectWarning(string text) => Expect(text, entry => entry.Level == LogLevel.Warning);

    // Without these, every start would warn that they are missing.
    private void AddQuietSaveSettings()
    {
        Content.Add("Save/Files/save", """{ "asset": "SaveFile", "isDefault": true }""");
        Content.Add("Save/hybrid_save_engine", """
            { "asset": "HybridSaveEngine", "engineSettings": [{ "engine": { "asset": "PrefStoreSaveEngine" } }] }
            """);
    }

    private int Expect(string text, Predicate<LogEntry> level)
    {
        int count = Host.Platform.TakeLogged(entry => level(entry) && entry.Message.Contains(text));
        Assert.True(count > 0, $"\"{text}\" was not logged. The log holds:\n{string.Join('\n', Logged)}");
        return count;
    }
}
