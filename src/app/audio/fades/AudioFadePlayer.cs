namespace Quillfen.App;

/// <summary>
/// Fades its object's source in and out as a bool number says. A new clip waits until the old one has faded out.
/// </summary>
[Requires<AudioSource>]
public sealed class AudioFadePlayer : Scriptling
{
    public const float MinFadeSpeed = 0.00001f;

    [Authored] private AudioClip? clip;
    [Authored, Range(0f, 1f)] private float volume = 1f;
    [Authored, Min(MinFadeSpeed)] private float fadeInSpeed = 0.5f;
    [Authored, Min(MinFadeSpeed)] private float fadeOutSpeed = 0.5f;

    /// <summary>The ear hears ratios, so by default a fade moves slowly where it is quiet.</summary>
    [Authored] private Curve fadeSpeedScaleByVolume = new(new Keyframe(0f, 0.1f, 0f, 0.9f), new(1f, 1f, 0.9f, 0f));

    [Authored] private BoolBehaviour? isPlaying;

    public AudioClip? Clip { get => clip; set => clip = value; }

    /// <summary>The volume to fade in to.</summary>
    public float Volume { get => volume; set => volume = value; }

    /// <summary>Volume per scaled second, before the curve scales it.</summary>
    public float FadeInSpeed { get => fadeInSpeed; set => fadeInSpeed = MathF.Max(value, MinFadeSpeed); }

    public float FadeOutSpeed { get => fadeOutSpeed; set => fadeOutSpeed = MathF.Max(value, MinFadeSpeed); }

    public bool IsPlaying { get => IsPlayingBehaviour.Value; set => IsPlayingBehaviour.Value = value; }

    /// <summary>The number that says whether to be heard. One is added to the object if none was given.</summary>
    public BoolBehaviour IsPlayingBehaviour =>
        isPlaying = isPlaying.OrNull() ?? GameObject.AddComponent<BoolBehaviour>();

    private AudioSource Source => GameObject.GetOrAddComponent<AudioSource>();

    public void FadeTo(AudioClipSettingAsset? audioClipSettingAsset) => Take(audioClipSettingAsset.OrNull());

    public void FadeTo(AudioClipSetting? audioClipSetting) => Take(audioClipSetting);

    /// <summary>Logs the keys of the speed curve.</summary>
    [ContextCommand("Log")]
    public void Log()
    {
        foreach (var key in fadeSpeedScaleByVolume.Keys)
            Kiln.Log.Info($"{key.Value}, {key.InTangent}, {key.OutTangent}");
    }

    protected override void OnCreate()
    {
        Source.Clip = clip;
        SilenceAndLoop();
    }

    protected override void OnFrame()
    {
        var source = Source;
        bool wanted = IsPlaying;
        bool hasClip = wanted && clip.IsPresent();
        if (hasClip && source.Clip != clip && source.Volume <= 0f)
        {
            source.Stop();
            source.Clip = clip;
        }

        float target = hasClip && source.Clip == clip ? volume : 0f;
        float speed = (target > source.Volume ? fadeInSpeed : fadeOutSpeed)
            * fadeSpeedScaleByVolume.Evaluate(source.Volume);
        source.Volume = Maths.MoveTowards(source.Volume, target, MathF.Max(speed, MinFadeSpeed) * Clock.DeltaTime);

        if (wanted && source.Volume > 0f && !source.IsPlaying)
            source.Play();
        else if (!wanted && source.Volume == 0f && source.IsPlaying)
            source.Stop();
    }

    protected override void OnAddedInEditor()
    {
        SilenceAndLoop();
        isPlaying = GetComponent<BoolBehaviour>() ?? GameObject.AddComponent<BoolBehaviour>();
    }

    private void Take(IAudioClipSetting? setting) => (clip, volume) = (setting?.Clip, setting?.Volume ?? 1f);

    private void SilenceAndLoop()
    {
        Source.Volume = 0f;
        Source.Loop = true;
    }
}
