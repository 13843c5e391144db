using static Quillfen.App.QualityLevelAdapter;

namespace Quillfen.App;

/// <summary>
/// Lowers the quality level once the frame rate has been low for a while, and then again after every further low
/// measuring window. Each activation starts from the level remembered for the scene, or else from the base level.
/// </summary>
public sealed class DecreaseQualityLevelByFps : Scriptling
{
    /// <summary>Broadcast after each decrease, with the watcher as its data.</summary>
    public const string MessageQualityLevelDecreased = "msg_quality_decreased";

    [Authored] private bool rememberQualityDecreaseByScene = true;

    /// <summary>A window below this frame rate counts as low.</summary>
    [Authored] private float lowFps = 20f;

    /// <summary>Seconds of low windows in a row before the first decrease.</summary>
    [Authored] private float lowFpsTimeToAdaptQuality = 5f;

    /// <summary>The length of a window, in seconds of scaled time.</summary>
    [Authored] private float fpsUpdateInterval = 0.5f;

    [Authored] private bool logInfo;

    private float lowFpsDuration;
    private float timeElapsedSinceLastFpsUpadte;
    private float frameCountSinceLastFpsUpdate;

    private static string ActiveSceneLowestQualityLevelKey => $"lowest_quality_{Scenes.Active.Name}";

    private static bool ActiveSceneDecreasedQualityBefore => PrefStore.HasKey(ActiveSceneLowestQualityLevelKey);

    private static int ActiveSceneLowestQualityLevel
    {
        get => PrefStore.GetInt(ActiveSceneLowestQualityLevelKey);
        set => PrefStore.SetInt(ActiveSceneLowestQualityLevelKey, value);
    }

    protected override void OnActivate()
    {
        int target = BaseQualityLevelWithOffset;
        if (rememberQualityDecreaseByScene && ActiveSceneDecreasedQualityBefore)
        {
            target = ActiveSceneLowestQualityLevel;
            if (target != Quality.Level)
                Log.Info($"Scene {Scenes.Active.Name} quality level has been decreased before, set level to {target}.");
        }

        Quality.Level = target;
        RestartMeasuring();
    }

    protected override void OnFrame()
    {
        if (Quality.Level <= 0 || Clock.DeltaTime <= 0f)
        {
            RestartMeasuring();
            return;
        }

        timeElapsedSinceLastFpsUpadte += Clock.DeltaTime;
        frameCountSinceLastFpsUpdate++;
        if (timeElapsedSinceLastFpsUpadte < fpsUpdateInterval)
            return;

        // Summing frame times rounds, which must not make a game that holds the limit exactly count as low.
        float fps = frameCountSinceLastFpsUpdate / timeElapsedSinceLastFpsUpadte;
        bool isLow = fps < lowFps && !Maths.Approximately(fps, lowFps);
        lowFpsDuration = isLow ? lowFpsDuration + timeElapsedSinceLastFpsUpadte : 0f;
        if (lowFpsDuration >= lowFpsTimeToAdaptQuality)
            DecreaseLevel();

        StartWindow();
        if (logInfo)
            Log.Info($"FPS: {fps:00.0}");
    }

    protected override void OnDestroy()
    {
        if (!Enabled || !Application.IsPlaying || Quality.Level == BaseQualityLevelWithOffset)
            return;

        Log.Info(
            $"Delay and try quality level back to base (with offset) lv.{BaseQualityLevelWithOffset} "
            + $"from lv.{Quality.Level}");
        var restorer = new GameObject("Back to base quality lv with offset");
        restorer.AddComponent<BackToBaseQualityLevelHelper>().DestroySceneName = Scenes.Active.Name;
        restorer.KeepAcrossScenes();
    }

    private void StartWindow() => (timeElapsedSinceLastFpsUpadte, frameCountSinceLastFpsUpdate) = (0f, 0f);

    private void RestartMeasuring()
    {
        StartWindow();
        lowFpsDuration = 0f;
    }

    private void DecreaseLevel()
    {
        Quality.Level--;
        Log.Info(
            $"Quality level decreased to {Quality.Level}, because fps lower than {lowFps:0.0} "
            + $"for {lowFpsDuration:0.0} seconds.");
        if (rememberQualityDecreaseByScene)
        {
            ActiveSceneLowestQualityLevel = Quality.Level;
            Log.Info($"Decreased quality level {Quality.Level} remembered for scene {Scenes.Active.Name}");
        }

        Messenger.Broadcast(MessageQualityLevelDecreased, this, MessengerMode.DONT_REQUIRE_LISTENER);
    }

    /// <summary>
    /// Left behind by a watcher, to bring the base level back unless the same scene is loaded again. Its object stays
    /// for the rest of the run.
    /// </summary>
    public sealed class BackToBaseQualityLevelHelper : Scriptling
    {
        private const int FramesToWait = 3;

        /// <summary>The scene that was active when the watcher was destroyed.</summary>
        [Authored] public string DestroySceneName { get; set; } = "";

        protected override void OnFirstFrame() => StartRoutine(Restore());

        private IEnumerator<Wait> Restore()
        {
            for (int i = 0; i < FramesToWait; i++)
                yield return Wait.EndOfFrame;

            if (Scenes.Active.Name == DestroySceneName)
            {
                Log.Info($"Same scene as destroyed: {DestroySceneName}, don't need to back to base quality level");
                yield break;
            }

            Log.Info(
                $"Quality level back to base (with offset) lv.{BaseQualityLevelWithOffset} from lv.{Quality.Level}");
            Quality.Level = BaseQualityLevelWithOffset;
        }
    }
}
