namespace Quillfen.App;

/// <summary>An authoring aid that lists the text assets which the active localized views are showing.</summary>
public sealed class LocalizedTextsDetector : Scriptling
{
    // Real seconds.
    [Header("也可通过ContextMenu强制刷新")]
    [Authored] private float refreshInterval = 1f;

    /// <summary>Each asset once, by name.</summary>
    [Authored] public List<LocalizationTextAsset> DetectedTextAssets { get; private set; } = [];

    /// <summary>For each of the assets, the first view found that shows it.</summary>
    [Header("顺序与上方TextAssets列表相同")]
    [Authored] public List<LocalizedTextDisplayer> DetectedTextDisplayers { get; private set; } = [];

    private float lastRefreshTime;

    [ContextCommand("Refresh")]
    public void Refresh()
    {
        lastRefreshTime = Clock.UnscaledTime;
        Dictionary<LocalizationTextAsset, LocalizedTextDisplayer> firstViews = [];
        foreach (LocalizedTextDisplayer view in SceneSearch.All<LocalizedTextDisplayer>())
        {
            if (view.LocalizationTextAsset.OrNull() is { } asset)
                firstViews.TryAdd(asset, view);
        }

        DetectedTextAssets = [.. firstViews.Keys.OrderBy(asset => asset.Name, StringComparer.OrdinalIgnoreCase)];
        DetectedTextDisplayers = DetectedTextAssets.ConvertAll(asset => firstViews[asset]);
    }

    protected override void OnActivate() => Refresh();

    protected override void OnFrame()
    {
        if (Clock.UnscaledTime - lastRefreshTime >= refreshInterval)
            Refresh();
    }
}
