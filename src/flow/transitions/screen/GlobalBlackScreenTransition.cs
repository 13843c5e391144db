namespace Quillfen.Flow;

/// <summary>The one colour screen that outlives scenes, so that a fade can begin in one and end in the next.</summary>
public sealed class GlobalBlackScreenTransition : ColorScreenTransition
{
    private const float DefaultDuration = 0.5f;
    private const float DefaultDelayOut = 0.1f;

    private static readonly PerRun<GlobalBlackScreenTransition?> Current = new();

    /// <summary>Made, hidden, on first use and again after its destruction. One in a scene is never this one.</summary>
    public static GlobalBlackScreenTransition Instance
    {
        get
        {
            if (Current.Value.OrNull() is { } existing)
                return existing;

            var screen = new GameObject("Global Black Screen Transition").AddComponent<GlobalBlackScreenTransition>();
            Current.Value = screen;
            RestoreDefaultTransitionProperties();
            screen.GameObject.KeepAcrossScenes();
            return screen;
        }
    }

    /// <summary>For callers that changed the settings for one fade. It leaves the delay before showing alone.</summary>
    public static void RestoreDefaultTransitionProperties()
    {
        if (Current.Value.OrNull() is not { } screen)
            return;

        screen.DurationIn = DefaultDuration;
        screen.DurationOut = DefaultDuration;
        screen.DelayOut = DefaultDelayOut;
        screen.easeIn = Varnel.EaseType.easeOutSine;
        screen.easeOut = Varnel.EaseType.easeInSine;
        screen.color = Color.Black;
        screen.ignoreTimeScale = true;
    }

    protected override void OnCreate()
    {
        if (Current.Value.IsPresent() && Current.Value != this)
            Destroy();
        else
            base.OnCreate();
    }
}
