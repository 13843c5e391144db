/*
 * Hands its setting to the copier on activation, either as a glide or as a direct change of
 * source, and logs an error if no copier is set.
 */
namespace Quillfen.World;

/// <summary>Gives a <see cref="CameraCopier"/> a new source each time it is activated.</summary>
public sealed class CameraCopierSourceChanger : Scriptling
{
    [Authored] private CameraCopier? cameraPropertiesCopier;
    [Authored] private CameraCopier.SmoothChangeCopySourceSetting sourceSetting = new();
    /// <summary>
    /// When false, only the setting's camera is used; its time and easing are ignored.
    /// </summary>
    [Authored] private bool useSmoothChange = true;

    protected override void OnActivate()
    {
        if (cameraPropertiesCopier.IsMissing())
            Log.Error($"'{Transform.Path}' has no camera copier to change.", this);
        else if (useSmoothChange)
            cameraPropertiesCopier.SmoothChangeCopySource(sourceSetting);
        else
            cameraPropertiesCopier.SourceCamera = sourceSetting.SourceCamera;
    }
}
