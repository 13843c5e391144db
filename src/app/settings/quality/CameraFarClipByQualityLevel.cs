namespace Quillfen.App;

/// <summary>Shortens the view of its object's camera, or else the main camera, at low quality levels.</summary>
public sealed class CameraFarClipByQualityLevel : QualityLevelChangeAwared
{
    [Header("Higher level will use default far clip")]
    [Authored] private List<float> farClipByQualityLevels = [30f];

    /// <summary>Culls layer by layer and leaves the far clip plane where it is.</summary>
    [Authored] private bool setLayerCullDistances;

    /// <summary>Layers that are still drawn up to the far clip plane.</summary>
    [VisibleByBoolProperty(nameof(setLayerCullDistances))]
    [Authored] private List<int> excludedLayers = [9];

    private float defaultFarClip = 100f;

    private Camera? TargetCamera => field = field.OrNull() ?? GetComponent<Camera>() ?? Camera.Main;

    /// <summary>A level outside the list gets the far clip that the camera had when this was created.</summary>
    public override void UpdateByQualityLevel(int qualityLevel)
    {
        if (TargetCamera is not { } camera)
            return;

        bool isListed = qualityLevel >= 0 && qualityLevel < farClipByQualityLevels.Count;
        float far = isListed ? farClipByQualityLevels[qualityLevel] : defaultFarClip;
        if (!setLayerCullDistances)
        {
            camera.FarClip = far;
            return;
        }

        Span<float> distances = stackalloc float[camera.LayerCullDistances.Length];
        for (int layer = 0; layer < distances.Length; layer++)
            distances[layer] = excludedLayers.Contains(layer) ? 0f : far;
        camera.LayerCullDistances = distances;
    }

    protected override void OnCreate() => defaultFarClip = TargetCamera?.FarClip ?? defaultFarClip;
}
