namespace Quillfen.App;

/// <summary>
/// Changes the scene, through the black screen if asked to. The fade runs on real time, so it works while paused.
/// </summary>
public class LoadSceneCommand : CoroutineCommandBehavior
{
    /// <summary>Seconds that the black screen may take beyond its own duration before the load goes ahead.</summary>
    private const float FadeGrace = 1f;

    private static readonly PerRun<Action?> RunListeners = new();

    [Authored, FormerName("loadNextScene")] private TargetSceneTypes targetSceneType;

    [Authored, VisibleByEnumProperty(nameof(targetSceneType), (int)TargetSceneTypes.SceneName)]
    private string sceneName = "Home";

    /// <summary>The index itself, or the offset from the active scene's.</summary>
    [Authored, InvisibleByEnumProperty(nameof(targetSceneType), (int)TargetSceneTypes.SceneName)]
    private int buildIndex = 1;

    [Authored, FormerName("asyncLoad")] private LoadSceneMethod loadSceneMethod;

    /// <summary>
    /// Without it, a scene loaded in the background waits for <see cref="ActivateAsyncLoadedScene"/>.
    /// </summary>
    [Authored, InvisibleByEnumProperty(nameof(loadSceneMethod), (int)LoadSceneMethod.LoadScene)]
    private bool allowSceneActivation;

    [Authored, FormerName("fadeBlackSetting")] private SceneTransition sceneTransition = new();

    private SceneLoad? loadOperation;

    // From the start of the fade until a finisher takes it over.
    private GlobalBlackScreenTransition? darkenedScreen;

    public enum TargetSceneTypes
    {
        SceneName,
        BuildIndexOffset,
        BuildIndex,
    }

    public enum LoadSceneMethod
    {
        LoadScene,
        AsyncOnExecute,
        AsyncOnAwake,
    }

    /// <summary>
    /// Raised as every run begins, before it does anything else: also for a run without fade, and for one whose load
    /// fails. The advertising bridge counts its interstitial requests here.
    /// </summary>
    public static event Action? Running
    {
        add => RunListeners.Value += value;
        remove => RunListeners.Value -= value;
    }

    public string SceneName
    {
        get => sceneName;
        set => sceneName = value;
    }

    public void ActivateAsyncLoadedScene()
    {
        allowSceneActivation = true;
        loadOperation?.AllowActivation = true;
    }

    protected override void OnFirstFrame()
    {
        if (loadSceneMethod == LoadSceneMethod.AsyncOnAwake)
            CreateHeldLoad();
        base.OnFirstFrame();
    }

    protected override IEnumerator<Wait> CoroutineCommand()
    {
        RunListeners.Value?.Invoke();
        if (loadSceneMethod == LoadSceneMethod.AsyncOnExecute)
            CreateHeldLoad();

        if (sceneTransition.enabled)
            yield return Wait.For(FadeToBlack());

        if (loadOperation is not null)
        {
            do
                yield return Wait.Frame;
            while (loadOperation.Progress < SceneLoad.ReadyProgress);
        }

        darkenedScreen = null;
        if (sceneTransition.enabled)
            SceneTransitionFinisher.CreateInstance(sceneTransition, loadOperation ?? RequestLoad());
        else if (loadOperation is null)
            RequestLoad();

        if (allowSceneActivation)
            loadOperation?.AllowActivation = true;
    }

    /// <summary>A change that is broken off, as when its menu closes, must not leave the screen black.</summary>
    protected override void OnStopped()
    {
        if (darkenedScreen.OrNull() is { IsActiveAndEnabled: true } screen && !SceneTransitionFinisher.IsAwaitingLoad)
        {
            screen.TransitionOut();
            if (sceneTransition.fadeAudioListener)
                AudioListener.Volume = 1f;
        }

        darkenedScreen = null;
    }

    private SceneLoad? RequestLoad() => targetSceneType switch
    {
        TargetSceneTypes.BuildIndex => Scenes.LoadAsync(buildIndex),
        TargetSceneTypes.BuildIndexOffset => Scenes.LoadAsync(Scenes.Active.BuildIndex + buildIndex),
        _ => Scenes.LoadAsync(sceneName),
    };

    private void CreateHeldLoad()
    {
        if (loadOperation is not null)
        {
            Log.Warning($"Load Operation {loadOperation} is not null, cannot create another one!", GameObject);
            return;
        }

        loadOperation = RequestLoad();
        loadOperation?.AllowActivation = false;
    }

    private IEnumerator<Wait> FadeToBlack()
    {
        sceneTransition.SetupGlobalBlackScreen();
        GlobalBlackScreenTransition screen = darkenedScreen = GlobalBlackScreenTransition.Instance;
        float deadline = Clock.RealTime + screen.DurationIn + FadeGrace;
        screen.TransitionIn();

        var volume = new Tweener(AudioListener.Volume, 0f, sceneTransition.durationIn, Varnel.EaseType.easeOutCubic);
        while (!screen.IsStateIn && Clock.RealTime < deadline)
        {
            yield return Wait.Frame;
            volume.TimeElapsed += Clock.UnscaledDeltaTime;
            if (sceneTransition.fadeAudioListener)
                AudioListener.Volume = volume.Value;
        }
    }

    /// <summary>The fade around a scene change. Durations are real seconds.</summary>
    public class SceneTransition
    {
        public bool enabled;

        [FormerName("time"), VisibleByBoolProperty(nameof(enabled))]
        public float durationIn = 0.5f;

        [FormerName("easeType"), VisibleByBoolProperty(nameof(enabled))]
        public Varnel.EaseType easeIn = Varnel.EaseType.easeOutSine;

        [VisibleByBoolProperty(nameof(enabled))] public bool fadeOutOnLoaded = true;
        [VisibleByBoolProperty(nameof(enabled))] public float durationOut = 0.5f;
        [VisibleByBoolProperty(nameof(enabled))] public Varnel.EaseType easeOut = Varnel.EaseType.easeInSine;

        /// <summary>Fades all sound out with the screen. It comes back at full volume.</summary>
        [VisibleByBoolProperty(nameof(enabled))] public bool fadeAudioListener = true;

        public void SetupGlobalBlackScreen()
        {
            GlobalBlackScreenTransition screen = GlobalBlackScreenTransition.Instance;
            (screen.DelayIn, screen.DurationIn, screen.easeIn) = (0f, durationIn, easeIn);
            if (fadeOutOnLoaded)
                (screen.DelayOut, screen.DurationOut, screen.easeOut) = (0f, durationOut, easeOut);
        }
    }

    /// <summary>Outlives the old scene to undo the fade once the new one is there.</summary>
    public class SceneTransitionFinisher : Scriptling
    {
        private static readonly PerRun<SceneTransitionFinisher?> Instance = new();

        private SceneTransition sceneTransition = new();
        private SceneLoad? loadOperation;

        internal static bool IsAwaitingLoad => Instance.Value.OrNull()?.loadOperation is { IsDone: false };

        /// <summary>Replaces the finisher of an earlier change, if that is still at work.</summary>
        public static void CreateInstance(SceneTransition sceneTransition, SceneLoad? loadOperation)
        {
            Instance.Value.OrNull()?.GameObject.Destroy();

            var finisher = new GameObject("SceneTransition Finisher").AddComponent<SceneTransitionFinisher>();
            (finisher.sceneTransition, finisher.loadOperation) = (sceneTransition, loadOperation);
            finisher.GameObject.KeepAcrossScenes();
            Instance.Value = finisher;
        }

        protected override void OnFirstFrame() => StartRoutine(Finish());

        private IEnumerator<Wait> Finish()
        {
            while (loadOperation is { IsDone: false })
                yield return Wait.Frame;

            if (sceneTransition.fadeAudioListener)
            {
                yield return Wait.Frame;
                AudioListener.Volume = 1f;
            }

            if (sceneTransition.fadeOutOnLoaded)
                yield return Wait.For(GlobalBlackScreenTransition.Instance.TransitionOutCoroutine());

            GlobalBlackScreenTransition.RestoreDefaultTransitionProperties();
            GameObject.Destroy();
        }
    }
}
