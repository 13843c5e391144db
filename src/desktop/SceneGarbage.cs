namespace Quillfen.Desktop;

/// <summary>
/// Collects what old scenes have left behind, during a load, where nobody sees the pause. Driving makes next to no
/// garbage, so the runtime by itself would let dozens of scenes pile up first.
/// </summary>
internal sealed class SceneGarbage
{
    // About three levels' worth, so that most loads are spared.
    private const long MostBytes = 12 << 20;

    private long bytesAlive;

    /// <summary>Lasts as long as the engine's run.</summary>
    public static void Watch() => Scenes.ActiveSceneChanged += new SceneGarbage().CollectIfDue;

    private void CollectIfDue(Scene previous, Scene next)
    {
        if (GC.GetTotalMemory(forceFullCollection: false) < bytesAlive + MostBytes)
            return;

        GC.Collect();
        bytesAlive = GC.GetTotalMemory(forceFullCollection: false);
    }
}
