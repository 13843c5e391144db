namespace Quillfen.World;

/// <summary>Ends linear fog where the main camera stops drawing, and keeps its start in proportion.</summary>
[RunsInEditMode]
public sealed class FogByCameraFarClip : Scriptling
{
    /// <summary>
    /// Uses the distance at which the camera culls one layer, as it stands: a layer without one (0) ends the fog at 0,
    /// and the start, kept in proportion, stays 0 from then on.
    /// </summary>
    [Authored] private bool getFarClipFromLayer;

    [Authored, Range(0, Layers.Count - 1), VisibleByBoolProperty(nameof(getFarClipFromLayer))] private int farClipLayer;
    [Authored] private bool activeInEditMode;

    protected override void OnFrame()
    {
        if (!(Application.IsPlaying || activeInEditMode) || Camera.Main is not { } camera)
            return;
        if (SceneEnvironment.Current is not { Fog: true, FogMode: FogMode.Linear } environment)
            return;

        float end = getFarClipFromLayer ? camera.LayerCullDistances[farClipLayer] : camera.FarClip;
        float ratio = environment.FogEnd == 0f ? 0f : environment.FogStart / environment.FogEnd;
        environment.FogStart = ratio * end;
        environment.FogEnd = end;
    }
}
