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
    private T? instance;
    private Scene? lastFindScene;
    private int lastFindSceneCount;
    private int lastFindFrameCount = -1;

    public ObjectInstanceFinder(FindFrequency findFrequency, bool logInfo = false) : this(null, findFrequency, logInfo)
    {
    }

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
            if (instance.IsPresent())
                return instance;

            bool searches = findFrequency == FindFrequency.Always
                || (findFrequency == FindFrequency.OncePerScene && IsSearchDue());
            return instance = searches ? Search() : null;
        }
    }

    /// <summary>Forgets the instance, so that the next read searches.</summary>
    public void Refresh() => (instance, lastFindScene, lastFindSceneCount, lastFindFrameCount) = (null, null, 0, -1);

    private bool IsSearchDue()
    {
        int sceneCount = Scenes.Loaded.Count;
        bool sceneChanged = Scenes.Active != lastFindScene || sceneCount != lastFindSceneCount;
        if (sceneChanged)
            (lastFindScene, lastFindSceneCount, lastFindFrameCount) = (Scenes.Active, sceneCount, Clock.FrameCount);

        bool canFind = Clock.FrameCount - lastFindFrameCount <= 1;
        if (logInfo)
        {
            Log.Info($"canFind = {canFind}, sceneChanged = {sceneChanged}, scene = {lastFindScene?.Name}, "
                + $"sceneCount = {sceneCount}, lastFindFrame = {lastFindFrameCount}, "
                + $"currentFrame = {Clock.FrameCount}");
        }

        return canFind;
    }

    private T? Search() => string.IsNullOrEmpty(tag)
        ? SceneSearch.First<T>()
        : SceneSearch.AllTagged(tag).Select(tagged => tagged.GetComponent<T>()).OfType<T>().FirstOrDefault();
}
