/*
 * Checks the base quality level, which a device's graphics facts can set, and the offset that is
 * learnt when the level drops during play. The effective start level is the sum of both. One
 * component picks the base from a table, another listens for the "msg_quality_decreased" message
 * and updates the offset, and the stored offset carries over to the next run.
 */
namespace Quillfen.App.Tests;

public class BaseQualityLevelTests : QualityTest
{
    /// <summary>
    /// Each pair is a minimum shader level and a minimum graphics memory; its index is the quality
    /// level it grants.
    /// </summary>
    private const string Devices = """ "levelByGraphicsInfos": [[20, 128], [30, 512], [50, 512], [50, 2048]] """;

    [Fact]
    public void TheBaseLevelIsTheOneThatTheRunStartedWithAndNeverNegative()
    {
        // The level changes before the base is first read, and the base must still be the starting
        // 3.
        Quality.Level = 1;
        Assert.Equal(3, QualityLevelAdapter.BaseQualityLevel);

        // The base is raised to 0 but the sum isn't limited: 0 - 1 = -1, where an unlimited base
        // would give -3.
        QualityLevelAdapter.BaseQualityLevel = -2;
        QualityLevelAdapter.BaseQualityLevelOffset = -1;
        Assert.Equal(-1, QualityLevelAdapter.BaseQualityLevelWithOffset);
    }

    /// <summary>
    /// One unit of memory short of 2048 drops the device to level 2. Shader level 49 fails both
    /// rows that need 50, whatever the memory, and leaves 1. The last device meets no row at all,
    /// gets 0 and logs no message.
    /// </summary>
    [Theory]
    [InlineData(50, 2048, 3)]
    [InlineData(50, 2047, 2)]
    [InlineData(49, 4096, 1)]
    [InlineData(10, 4096, 0)]
    public void ADeviceGetsTheHighestLevelWhoseRequirementsItMeets(int shaderLevel, int memory, int expected)
    {
        (Host.Platform.Facts.GraphicsShaderLevel, Host.Platform.Facts.GraphicsMemorySize) = (shaderLevel, memory);
        Spawn<BaseQualityLevelBySystemInfos>($$"""{ {{Devices}} }""");
        Step();

        Assert.Equal((expected, expected), (QualityLevelAdapter.BaseQualityLevel, Quality.Level));
        Assert.Equal(expected > 0, Messages.Contains(
            $"Base quality level {expected} used for device: ShaderLevel: {shaderLevel}, GraphicsMem: {memory}"));
    }

    [Theory]
    [InlineData("true", 1)]
    [InlineData("false", 3)]
    public void TheNextRunStartsLowerByWhatAStrugglingOneLearnt(string applies, int expected)
    {
        Spawn<BaseQualityLevelOffsetByQualityChange>();
        Spawn<DecreaseQualityLevelByFps>();
        // Ten frames per second is low enough to make the watcher take one level, from 3 to 2,
        // from which the learner stores an offset of -1.
        FrameRate = 10;
        StepUntil(() => Quality.Level == 2);

        Restart();
        Spawn<BaseQualityLevelBySystemInfos>($$"""{ {{Devices}}, "applyQualitySettingsOnAwake": {{applies}} }""");
        Step();

        Assert.Equal(-1, PrefStore.GetInt("base_quality_offset"));
        // The table gives base 2 in the second run. Applied with the offset, the level is 2 - 1 =
        // 1; otherwise it stays at the starting 3, although the base is still set.
        Assert.Equal((2, expected), (QualityLevelAdapter.BaseQualityLevel, Quality.Level));
    }

    /// <summary>
    /// With base 2, the step is the new level minus 2. From -1, level 0 is a step of -2 and goes
    /// further, so it is taken; from -2, level 1 is only -1, so -2 stays. A step in the opposite
    /// direction replaces the old offset even when it is smaller, as 2 becomes -1 at level 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, -1)]
    [InlineData(-1, 0, -2)]
    [InlineData(-2, 1, -2)]
    [InlineData(-1, 2, -1)]
    [InlineData(-1, 3, 1)]
    [InlineData(2, 3, 2)]
    [InlineData(2, 1, -1)]
    public void TheOffsetKeepsTheFurthestStepInItsLatestDirection(int old, int level, int expected)
    {
        (QualityLevelAdapter.BaseQualityLevel, QualityLevelAdapter.BaseQualityLevelOffset) = (2, old);
        Spawn<BaseQualityLevelOffsetByQualityChange>();
        Step();

        AnnounceDecreaseTo(level);

        Assert.Equal(expected, QualityLevelAdapter.BaseQualityLevelOffset);
    }

    [Fact]
    public void ALearnerListensWhileDisabledButNotOnceDestroyed()
    {
        var learner = Spawn<BaseQualityLevelOffsetByQualityChange>();
        Step();
        Spawn<BaseQualityLevelOffsetByQualityChange>().DestroyNow();

        // The disabled learner still takes the step from 3 to 2 as -1. If either learner listened
        // after being destroyed, level 1 would make it -2.
        learner.Enabled = false;
        AnnounceDecreaseTo(2);
        learner.DestroyNow();
        AnnounceDecreaseTo(1);

        Assert.Equal(-1, QualityLevelAdapter.BaseQualityLevelOffset);
    }

    private static void AnnounceDecreaseTo(int level)
    {
        // The level is set before the message because the learner works from the level in force
        // when it hears it. No listener is demanded, since a test may have destroyed them.
        Quality.Level = level;
        Messenger.Broadcast("msg_quality_decreased", MessengerMode.DONT_REQUIRE_LISTENER);
    }
}
