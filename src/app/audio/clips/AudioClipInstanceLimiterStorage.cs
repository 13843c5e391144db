namespace Quillfen.App;

/// <summary>Holds a scene's limiters. For each sound, the first that applies decides.</summary>
public sealed class AudioClipInstanceLimiterStorage : Scriptling
{
    // What stands in for a distance that is not, or cannot be, measured.
    private const float NearDistance = 0.1f;

    private static readonly PerRun<ObjectInstanceFinder<AudioClipInstanceLimiterStorage>> instanceFinder =
        new(() => new(ObjectInstanceFinder<AudioClipInstanceLimiterStorage>.FindFrequency.OncePerScene));

    [Authored] private AudioListener? listener;
    [Authored] private List<AudioClipInstanceLimiter> limiters = [];

    private readonly ObjectInstanceFinder<AudioListener> listenerFinder =
        new(ObjectInstanceFinder<AudioListener>.FindFrequency.OncePerScene);

    public static AudioClipInstanceLimiterStorage? Instance => instanceFinder.Value.Instance;

    /// <summary>The listener given, else the scene's.</summary>
    public AudioListener? Listener => listener.OrNull() ?? listenerFinder.Instance;

    /// <summary>Answers whether the sound may play. In a scene without a storage it may, with a warning.</summary>
    public static bool TryToPlay(AudioClipSettingAsset? audioAsset, AudioSource? audioSource)
    {
        if (Instance is not { } storage)
        {
            Log.Warning(
                $"{nameof(AudioClipSettingPlayer)} on {audioSource} won't have limiter effect without " +
                $"{nameof(AudioClipInstanceLimiterStorage)}!");
            return true;
        }

        foreach (var limiter in storage.limiters)
        {
            if (!limiter.ApplicableFor(audioAsset))
                continue;

            float distance = limiter.LimitDistance ? storage.DistanceTo(audioSource) : NearDistance;
            return limiter.TryToPlayFromDistance(distance);
        }

        return true;
    }

    protected override void OnFrame()
    {
        foreach (var limiter in limiters)
            limiter.Update();
    }

    private float DistanceTo(AudioSource? source) => source.IsPresent() && Listener is { } ears
        ? Vector3.Distance(ears.Transform.Position, source.Transform.Position)
        : NearDistance;
}
