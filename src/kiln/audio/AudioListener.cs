namespace Kiln;

/// <summary>
/// The ears of the scene. Of several, the one activated last hears. With none, every source sounds as if it were not
/// spatial.
/// </summary>
[ExecutionOrder(ExecutionOrder.Engine)]
public sealed class AudioListener : Scriptling
{
    private static readonly PerRun<float> MasterVolume = new(() => 1f);
    private static readonly PerRun<List<AudioListener>> Active = new(() => []);

    /// <summary>The master volume of all sound, clamped to 0..1.</summary>
    public static float Volume
    {
        get => MasterVolume.Value;
        set => MasterVolume.Value = Maths.Clamp01(value);
    }

    internal static AudioListener? Current => Active.Value is [.., var last] ? last : null;

    protected override void OnActivate() => Active.Value.Add(this);

    protected override void OnDeactivate() => Active.Value.Remove(this);
}
