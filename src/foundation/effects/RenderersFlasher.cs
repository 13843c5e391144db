namespace Quillfen.Foundation;

/// <summary>Blinks renderers off and on until stopped. Deactivation leaves them as they happen to be.</summary>
public sealed class RenderersFlasher : Scriptling
{
    /// <summary>Scaled seconds.</summary>
    [Authored] public float VisibleTime { get; set; } = 0.1f;

    /// <summary>Scaled seconds.</summary>
    [Authored] public float InvisibleTime { get; set; } = 0.03f;

    /// <summary>Supplies the renderers of its active hierarchy when none are listed.</summary>
    [Authored, FormerName("target")] private Transform? renderersRoot;

    [Authored, FormerName("flashRenderers")] private List<Renderer?> renderers = [];
    [Authored] private bool playOnAwake;

    private bool FlashRenderersEnabled
    {
        set
        {
            foreach (var renderer in renderers)
                renderer.OrNull()?.Enabled = value;
        }
    }

    /// <summary>Starts blinking. A second call blinks beside the first.</summary>
    public void Flash() => StartRoutine(FlashLoop(), nameof(FlashLoop));

    /// <summary>Ends all blinking and shows the renderers.</summary>
    public void Stop()
    {
        StopRoutine(nameof(FlashLoop));
        FlashRenderersEnabled = true;
    }

    protected override void OnCreate()
    {
        // Particle systems draw themselves, so their particles never blink.
        if (renderersRoot.IsPresent() && renderers.Count == 0)
        {
            renderers.AddRange(renderersRoot.GetComponentsInChildren<Renderer>()
                .Where(static renderer => renderer is not ParticleSystemRenderer));
        }
    }

    protected override void OnActivate()
    {
        if (playOnAwake)
            Flash();
    }

    private IEnumerator<Wait> FlashLoop()
    {
        while (true)
        {
            FlashRenderersEnabled = false;
            yield return Wait.Seconds(InvisibleTime);
            FlashRenderersEnabled = true;
            yield return Wait.Seconds(VisibleTime);
        }
    }
}
