namespace Quillfen.App;

/// <summary>At its first frame, takes the highest level whose requirements the device meets, or else level 0.</summary>
public sealed class BaseQualityLevelBySystemInfos : BaseQualityLevelSetup
{
    /// <summary>The least device for each quality level, from level 0 up.</summary>
    [Authored] private List<LevelBySystemInfo> levelByGraphicsInfos = [];

    protected override void OnFirstFrame()
    {
        int level = levelByGraphicsInfos.FindLastIndex(info => info.HasMetRequirements);
        if (level >= 0)
        {
            Log.Info(
                $"Base quality level {level} used for device: ShaderLevel: {Application.GraphicsShaderLevel}, "
                + $"GraphicsMem: {Application.GraphicsMemorySize}");
        }

        QualityLevelAdapter.BaseQualityLevel = Math.Max(0, level);
        if (!ApplyQualitySettingsOnAwake)
            return;

        Quality.Level = QualityLevelAdapter.BaseQualityLevelWithOffset;
        Log.Info($"With offset ({QualityLevelAdapter.BaseQualityLevelOffset}), quality level set to: {Quality.Level}");
    }

    public sealed class LevelBySystemInfo
    {
        /// <inheritdoc cref="PlatformFacts.GraphicsShaderLevel"/>
        [Authored] private int graphicsShaderLevel = 50;

        /// <inheritdoc cref="PlatformFacts.GraphicsMemorySize"/>
        [Authored] private int graphicsMemorySize = 512;

        public bool HasMetRequirements =>
            Application.GraphicsShaderLevel >= graphicsShaderLevel
            && Application.GraphicsMemorySize >= graphicsMemorySize;
    }
}
