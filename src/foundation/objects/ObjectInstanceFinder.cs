namespace Quillfen.Foundation;

/// <summary>
/// A cached search for the one instance of a component in the scenes. Safe to keep in a static field.
/// </summary>
/// <param name="tag">Null or empty searches by type.</param>
/// <param name="findFrequency">When to search again while the instance is missing.</param>
/// <param name="logInfo">Logs each decision of <see cref="FindFrequency.OncePerScene"/>.</param>
public class ObjectInstanceFinder<T>(
    string? tag, ObjectInstanceFinder<T>.FindFrequency findFrequency, bool logInfo = false)
    where T : Scriptling
{
    private readonly PerRun<T?> instance = new();
    private readonly string? instanceTag = tag;
    private readonly PerRun<(Scene? Scene, int SceneCount, int FrameCount)> lastFind = new(() => NoFind);

    public ObjectInstanceFinder(FindFrequency findFrequency, bool logInfo = false) : this(null, findFrequency, logInfo)
    {
    }

    private static (Scene? Scene, int SceneCount, int FrameCount) NoFind => (null, 0, -1);

    public enum FindFrequency
    {
        /// <summary>When the loaded scenes have changed, and again in that frame and the next.</summary>
        OncePerScene,

        Always,
    }

    public T? Instance
    {
        get
        {
            if (instance.Value.IsPresent())
                return instance.Value;

            bool searches = findFrequency == FindFrequency.Always
                || (findFrequency == FindFrequency.OncePerScene && IsSearchDue());
            return instance.Value = searches ? Search() : null;
        }
    }

    /// <summary>Forgets the instance, so that the next read searches.</summary>
    public void Refresh() => (instance.Value, lastFind.Value) = (null, NoFind);

    private bool IsSearchDue()
    {
        ref var last = ref lastFind.Value;
        int sceneCount = Scenes.Loaded.Count;
        bool sceneChanged = Scenes.Active != last.Scene || sceneCount != last.SceneCount;
        if (sceneChanged)
            last = (Scenes.Active, sceneCount, Clock.FrameCount);

        bool canFind = Clock.FrameCount - last.FrameCount <= 1;
        if (logInfo)
        {
            Log.Info($"canFind = {canFind}, sceneChanged = {sceneChanged}, scene = {last.Scene?.Name}, "
                + $"sceneCount = {sceneCount}, lastFindFrame = {last.FrameCount}, currentFrame = {Clock.FrameCount}");
        }

        return canFind;
    }

    private T? Search() => string.IsNullOrEmpty(instanceTag)
        ? SceneSearch.First<T>()
        : SceneSearch.AllTagged(instanceTag).Select(tagged => tagged.GetComponent<T>()).OfType<T>().FirstOrDefault();
}
